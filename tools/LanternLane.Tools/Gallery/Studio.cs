using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Gallery;

/// <summary>Sets up one picture at a time on an empty stage and writes it to the gallery's folder.</summary>
internal sealed class Studio(Driver driver, string folder, string[] words)
{
    /// <summary>How long a subject is given to finish its entrance.</summary>
    public const float SettleSeconds = 1;

    public int Count { get; private set; }

    public void Shoot(string name, Action<Node> arrange, float scale = 1)
    {
        if (words.Length > 0 && !words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))) return;
        Node canvas = new Node("Studio").Add<Canvas>().Node;
        canvas.Add<Shade>().Color = Color.Parse("#a98a62");
        arrange(canvas);
        driver.Wait(SettleSeconds);
        driver.Shot(Path.Combine(folder, name + ".png"), scale);
        Count++;
        foreach (Node root in Stage.Roots) root.Destroy();
        driver.Frames();
    }
}
