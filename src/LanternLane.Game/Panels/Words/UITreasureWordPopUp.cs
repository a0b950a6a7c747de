/*
 * Explains one trait word: its figures, its description and its special effect, if it has one.
 * SetData looks the word up by id and sizes the popup to match. The figures and the effect are
 * handed over as lambdas that build translated text.
 */
namespace LanternLane.Game.Panels;

/// <summary>What one word is worth on a piece of a given grade, and what it does on display.</summary>
public sealed class UITreasureWordPopUp : Popup<MEvent_TreasureWordPopUpClose>
{
    private const float _PLAIN_HEIGHT = 350;
    private const float _EFFECT_HEIGHT = 480;

    public Label textName = null!;
    public Label textWord = null!;
    public Label textDetail = null!;
    public Node objSpecial = null!;
    public Label textEffect = null!;
    public Node rectRoot = null!;

    public void SetData(int wordID, int treasureLv, bool hasChecked)
    {
        // An unknown word leaves the popup as it was.
        if (!TreasureWordConfig.Instance.TryGetCfg(wordID, out var word)) return;
        textName.Text = Tr.Text(word.name);
        textWord.Write(() => string.Concat(Figures(word, treasureLv).Select(line => line + "\n")));
        textDetail.Text = Tr.Text(word.description);

        // An effect id of 0 means that the word has no effect, which hides this part and selects
        // the lower height.
        objSpecial.Active = word.effID != 0;
        rectRoot.Size = rectRoot.Size with { Y = objSpecial.Active ? _EFFECT_HEIGHT : _PLAIN_HEIGHT };
        // The effect is described only for an appraised piece; otherwise a notice says that it is
        // inactive.
        if (objSpecial.Active) textEffect.Write(() => hasChecked ? EffectOf(word) : Tr.Text("未通过鉴定,特殊效果已失效"));
    }

    private static IEnumerable<string> Figures(TreasureWordConfigData word, int treasureLv)
    {
        yield return Tr.Format("稀有度:{0}", word.lv);
        yield return Tr.Format("品相:{0}", word.appearance);
        yield return Tr.Format("藏值:{0}", word.collection);
        // The word's value is a factor on the grade's price, rounded down: a price of 250 and a
        // value of 0.25 give 62.5, shown as 62. A grade without a price row drops the line.
        if (TreasurePriceConfig.Instance.TryGetCfg(treasureLv, out var grade)) yield return Tr.Format("价值:{0}", (long)MathF.Floor(grade.price * word.value));
    }

    private static string EffectOf(TreasureWordConfigData word) =>
        TreasureUtils.GetEffectDesc(word.effID, word.effValue) is { Length: > 0 } effect ? effect : Tr.Text("未知特效");
}
