namespace LanternLane.Game.Data;

public sealed class RoleConfigData
{
    public int index;
    public string name = "";
    public string map = "";
    public int hp;
    public int atk;
    public float runSpeed;
    public long hirePrice;
    public long salary;
    public int hireMax;
    public string describe = "";
    public int isDefault;
    public int isHire;
    public int type;
    /// <summary>The bargaining profile used when the guest comes as a VIP buyer.</summary>
    public int priceMode;
    /// <summary>The avatar template.</summary>
    public string resourcePath = "";
}

/// <summary>The people of the shop floor: visitors, the seller, the staff and the investor.</summary>
public sealed class RoleConfig() : KeyedConfig<RoleConfig, RoleConfigData>("role", row => row.index)
{
    public const int TYPE_GUEST = 1;
    public const int TYPE_SALER = 2;
    public const int TYPE_WORKER = 3;
    public const int TYPE_INVEST = 4;

    private List<RoleConfigData> _cfgList = [];

    /// <summary>The visitor roles, in file order.</summary>
    public List<RoleConfigData> _guestScene { get; private set; } = [];

    /// <summary>The first visitor role, or 0.</summary>
    public int firstGuestID { get; private set; }

    public RoleConfigData? GetConfig(int index) => Find(index);

    /// <summary>The role of a type that has the lowest index.</summary>
    public RoleConfigData? GetRoleConfg(int roleType) => _cfgList.Find(row => row.type == roleType);

    public List<RoleConfigData> GetConfigs() => _cfgList;

    public List<RoleConfigData> GetGuestList() => _guestScene;

    public int GetGuestRoleID() => firstGuestID;

    protected override void InitConfig()
    {
        base.InitConfig();
        _cfgList = [.. _rawConfig.OrderBy(row => row.index)];
        _guestScene = _rawConfig.FindAll(row => row.type == TYPE_GUEST);
        firstGuestID = _guestScene.FirstOrDefault()?.index ?? 0;
    }
}
