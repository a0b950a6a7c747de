using System.Globalization;

namespace LanternLane.Game.Shell;

/// <summary>Source texts in the player's language.</summary>
public static class Tr
{
    public static string Text(string source) => LocalizationConfig.Instance.GetStringWithSelf(source);

    /// <summary>Translates the format, then fills it. Arguments that are source texts need their own <see cref="Text"/>.</summary>
    public static string Format(string source, params object?[] args) => string.Format(CultureInfo.InvariantCulture, Text(source), args);

    /// <summary>A new instance of the template with its texts translated.</summary>
    public static Node Instantiate(Template template, Node? parent = null)
    {
        var instance = template.Instantiate(parent);
        LocalizationConfig.Instance.ReplaceUIString(instance);
        return instance;
    }

    /// <summary>The same, answering the component on the instance's root.</summary>
    public static T Instantiate<T>(Template template, Node? parent = null) where T : Component
    {
        var component = template.Instantiate<T>(parent);
        LocalizationConfig.Instance.ReplaceUIString(component.Node);
        return component;
    }
}
