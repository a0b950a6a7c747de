namespace LanternLane.Game.Shell;

/// <summary>A panel that closes by its close button, its backdrop or the back key.</summary>
public abstract class Popup : Component
{
    public Button? btnClose;
    public Button? btnCloseMask;

    protected virtual bool ClosesOnBackKey => true;

    public virtual void OnClickClose()
    {
        DeviceBackListener.Instance.RemoveListener(this);
        Close();
    }

    protected override void OnStart()
    {
        if (ClosesOnBackKey) DeviceBackListener.Instance.AddListener(this, OnClickClose);
        btnClose?.Clicked += OnClickClose;
        btnCloseMask?.Clicked += OnClickClose;
    }

    /// <summary>Takes the panel out of the popup layer and destroys it.</summary>
    protected virtual void Close() => LayerManager.instance.uiContainer.RemovePopUp(Node, true);
}

/// <summary>A popup that its owner closes on hearing <typeparamref name="TClose"/>.</summary>
public abstract class Popup<TClose> : Popup where TClose : ModuleEvent, new()
{
    protected override void Close() => new TClose().Dispatch();
}
