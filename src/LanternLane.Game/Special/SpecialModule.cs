namespace LanternLane.Game.Special;

/// <summary>The occasional visitors and diversions: the merchant, the investor and the slot machine.</summary>
public sealed class SpecialModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<SpecialProcessor>();
        RegistProcessor<SpecialSendGoodsProcessor>();
        RegistProcessor<SpecialInvestmentProcessor>();
        RegistProcessor<SpecialSlotGameProcessor>();
    }
}
