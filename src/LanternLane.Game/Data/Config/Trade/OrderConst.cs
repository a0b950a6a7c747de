namespace LanternLane.Game.Data;

/// <summary>What an order can ask for, and the steps of its history.</summary>
public static class OrderConst
{
    public const int TYPE_LV = 1;
    public const int TYPE_STYLE = 2;
    public const int TYPE_TREASURE = 3;

    public const int STEP_WAITING_TIME = 1;
    public const int STEP_WAITING_DEAL = 2;
    public const int STEP_WAITING_TREASURE = 3;
    public const int STEP_FOUND_FAKE = 5;
    public const int STEP_REFUSE = 6;
    public const int STEP_FAKE_PAID = 7;
    public const int STEP_ACCEPT = 10;
    public const int STEP_ACCEPT_FEEDBACK = 11;
    public const int STEP_REFUSE_FEEDBACK = 12;
}
