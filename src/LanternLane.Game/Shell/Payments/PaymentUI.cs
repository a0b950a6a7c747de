namespace LanternLane.Game.Shell;

/// <summary>The one place where the player pays. Being short shows an alert and changes nothing.</summary>
public static class PaymentUI
{
    /// <summary>Pays cash. The callback runs before the save request and the HUD refresh, so both include what it does.</summary>
    public static void PayMoneyWihoutComfirm(long cost, Action? callback)
    {
        if (SceneData.Instance.cash < cost)
        {
            CommonUI.ShowAlert("", "你钱不够");
            return;
        }
        SceneData.Instance.cash -= cost;
        callback?.Invoke();
        Announce();
    }

    /// <summary>Asks first, then pays cash.</summary>
    public static void PayMoney(string content, long cost, Action? callback) =>
        CommonUI.ShowConfirm("確認", content, needMask: true, () => PayMoneyWihoutComfirm(cost, callback));

    /// <summary>Pays honour; true when it was paid or nothing was due.</summary>
    public static bool PayGold(long cost, string reason)
    {
        if (cost <= 0) return true;
        if (PlayerData.Instance.honor < cost)
        {
            CommonUI.ShowAlert("", "荣誉不够");
            return false;
        }
        PlayerData.Instance.honor -= cost;
        Announce();
        return true;
    }

    private static void Announce()
    {
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }
}

/// <summary>What honour is paid for.</summary>
public static class GoldPayReason
{
    public const string IdleTriple = nameof(IdleTriple);
}
