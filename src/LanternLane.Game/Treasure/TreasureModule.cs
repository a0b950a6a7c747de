namespace LanternLane.Game.Treasure;

/// <summary>The treasure trade, from a seller's offer to the piece's leaving the shop.</summary>
public sealed class TreasureModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<TreasureProcessor>();
        RegistProcessor<TreasureMarketingProcessor>();
        RegistProcessor<TreasureBuyProcessor>();
        RegistProcessor<TreasureCheckProcessor>();
        RegistProcessor<TreasureBankProcessor>();
        RegistProcessor<TreasureUIProcessor>();
        RegistProcessor<TreasureTalkPriceProcessor>();
    }
}
