using System.Globalization;
using System.Runtime.CompilerServices;

namespace LanternLane.Game.Shell;

/// <summary>Source texts in the player's language.</summary>
public static class Tr
{
    /// <summary>What each label shows that code composed, and how to compose it again.</summary>
    private static readonly ConditionalWeakTable<Label, Composed> _composed = [];

    public static string Text(string source) => LocalizationConfig.Instance.GetStringWithSelf(source);

    /// <summary>Translates the format, then fills it. Arguments that are source texts need their own <see cref="Text"/>.</summary>
    public static string Format(string source, params object?[] args) => string.Format(CultureInfo.InvariantCulture, Text(source), args);

    /// <summary>
    /// Shows a text that code composes from a value, and composes it again when the language changes. The text
    /// is not a key of the table, so the switch could not find it otherwise. It should capture values, not
    /// records that may have moved on by then.
    /// </summary>
    public static void Write(this Label label, Func<string> compose)
    {
        label.Text = compose();
        _composed.AddOrUpdate(label, new Composed(compose, label.Text));
    }

    /// <summary>
    /// The labels under a root that still show what they composed, each with the step that composes it again. A
    /// label that code has since set plainly is let go.
    /// </summary>
    public static List<Action> ComposedUnder(Node root)
    {
        List<Action> rewrites = [];
        foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
        {
            if (!_composed.TryGetValue(label, out var composed)) continue;
            if (composed.Shown == label.Text) rewrites.Add(() => label.Write(composed.Compose));
            else _composed.Remove(label);
        }
        return rewrites;
    }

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

    private sealed record Composed(Func<string> Compose, string Shown);
}
