namespace LanternLane.Game.Shell;

/// <param name="strRealContent">The language's display name.</param>
public sealed record SettingLanguageCellData(string languageType, string strRealContent, UISetting uiMain);

/// <summary>One language of the drop-down. Type 1 is the selected look and type 2 the plain one.</summary>
public sealed class UISettingLanguageCell : RecycledListCell
{
    public Label textType1 = null!;
    public Label textType2 = null!;
    public Node objType1 = null!;
    public Node objType2 = null!;
    public Button btnSelf = null!;

    private SettingLanguageCellData? _cellData;

    public override void ScrollCellContent(object data)
    {
        _cellData = (SettingLanguageCellData)data;
        textType1.Text = textType2.Text = _cellData.strRealContent;
        objType1.Active = PlayerData.Instance.language == _cellData.languageType;
        objType2.Active = !objType1.Active;
    }

    protected override void OnStart() => btnSelf.Clicked += () => _cellData?.uiMain.OnSelectLanguage(_cellData.languageType);
}
