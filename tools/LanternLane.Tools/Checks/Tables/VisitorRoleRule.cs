namespace LanternLane.Tools.Checks;

/// <summary>Any visitor may come as a VIP buyer, who needs a way of haggling and a figure to show.</summary>
internal sealed class VisitorRoleRule : TableRule
{
    protected override void CheckRows()
    {
        foreach (RoleConfigData role in Table<RoleConfig>().GetGuestList())
        {
            Require(role, Table<VIPPriceConfig>().TryGetCfg(role.priceMode, out _), $"\"priceMode\" names {role.priceMode}; make it a bargaining row");
            Require(role, role.resourcePath.Length > 0, "name the avatar template in \"resourcePath\"");
        }
    }
}
