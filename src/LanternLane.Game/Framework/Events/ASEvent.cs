namespace LanternLane.Game.Framework;

public delegate void EventListener(ASEvent e);

/// <summary>An event of an <see cref="IEventDispatcher"/>, known by the name of its type.</summary>
public class ASEvent(string type, bool bubbles = false)
{
    public object? data;

    /// <summary>Set by a listener to skip the remaining listeners of the current dispatcher.</summary>
    public bool needStopImmediatePropagation;

    /// <summary>Set by a listener to stop the bubbling after the current dispatcher.</summary>
    public bool needStopPropagation;

    private readonly string m_type = type;
    private readonly bool m_bubbles = bubbles;
    private object? m_sender;
    private object? m_currSender;

    public string type => m_type;

    public bool bubbles => m_bubbles;

    /// <summary>The dispatcher that first dispatched it.</summary>
    public object? sender => m_sender;

    /// <summary>The dispatcher that is dispatching it now.</summary>
    public object? currSender => m_currSender;

    public void __SetSender(object? value) => m_sender = value;

    public void __SetCurrSender(object? value) => m_currSender = value;

    /// <summary>A new event of the same type, which does not bubble.</summary>
    public virtual ASEvent clone() => new(m_type);
}
