/*
 * Supplies the string keys that identify panels when their binders are registered.
 * UIProcessor.Regist puts the binders of all processors into one static map under their name, and
 * its Add throws on a key that is already there, so two registered binders cannot share a name.
 */
namespace LanternLane.Game.Shell;

/// <summary>The names of the panel binders.</summary>
public static class PanelConst
{
    /// <summary>
    /// With nameof the value is the identifier itself, here "TECH", so renaming a constant also
    /// changes its string. Being const, the value is copied into the assemblies that use it when
    /// they are compiled.
    /// </summary>
    public const string TECH = nameof(TECH);
    public const string MARKETING = nameof(MARKETING);
    public const string CHECK_ENTRY = nameof(CHECK_ENTRY);
    public const string TREASURE_WORD = nameof(TREASURE_WORD);
    public const string TREASURE_WORD_LIST = nameof(TREASURE_WORD_LIST);
    public const string TREASURE_GET = nameof(TREASURE_GET);
    public const string TREASURE_FAKE_GET = nameof(TREASURE_FAKE_GET);
    public const string TREASURE_PLACE_SELECT = nameof(TREASURE_PLACE_SELECT);
    public const string TREASURE_DONATE_SELECT = nameof(TREASURE_DONATE_SELECT);
    public const string TREASURE_BANK = nameof(TREASURE_BANK);
    public const string TREASURE_BOOK = nameof(TREASURE_BOOK);
    public const string TREASURE_BOOK_DETAIL = nameof(TREASURE_BOOK_DETAIL);
    public const string TREASURE_BANK_DETAIL = nameof(TREASURE_BANK_DETAIL);
    public const string TREASURE_TALK_SALE = nameof(TREASURE_TALK_SALE);
    public const string LEVEL_UP = nameof(LEVEL_UP);
    public const string AREA_UNLOCK = nameof(AREA_UNLOCK);
    public const string ORDER = nameof(ORDER);
    public const string ORDER_SELECT = nameof(ORDER_SELECT);
    public const string MISSION = nameof(MISSION);
    public const string GUIDE = nameof(GUIDE);
    public const string SEND_GOODS = nameof(SEND_GOODS);
    public const string SLOT_GAME = nameof(SLOT_GAME);
    public const string SLOT_GAME_WIN = nameof(SLOT_GAME_WIN);
    public const string SLOT_GAME_REWARD = nameof(SLOT_GAME_REWARD);
}
