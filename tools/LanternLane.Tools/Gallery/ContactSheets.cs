/*
 * Lays assets out in a grid and has the studio photograph each page. ShootAll sorts the pictures
 * into groups and gives each group a grid and a drawing method. Shoot cuts a group into pages and
 * makes a cell and a caption per asset, and the drawing method fills the cell. Cells are placed
 * from the canvas centre, with y growing upwards.
 */
using System.Text.Json.Nodes;
using LanternLane.Tools.Building;

namespace LanternLane.Tools.Gallery;

/// <summary>Pages of the art side by side: treasures with their scan views and hiding spots, people with their walks, and every other picture.</summary>
internal sealed class ContactSheets(Studio studio)
{
    private const float Sharpness = 1.5f;
    private const float CaptionHeight = 16;
    private const int WalkFrames = 6;

    public void ShootAll()
    {
        ILookup<string, Picture> groups = Content.LoadAll<Picture>("").ToLookup(GroupOf);
        Shoot("treasures", groups["treasures"], 5, 7, Show);
        Shoot("treasure-scans", groups["scans"], 5, 7, ShowScan);
        Shoot("people", Content.LoadAll<Skeleton>(""), 1, 7, ShowWalk);
        Shoot("portraits", groups["portraits"], 4, 5, Show);
        Shoot("shop", groups["shop"], 4, 7, Show);
        Shoot("interface", groups["interface"], 6, 10, Show);
    }

    /// <summary>
    /// The first match wins, so the treasure folder is tested before the looser patterns. Pictures
    /// in the empty group are on no sheet.
    /// </summary>
    private static string GroupOf(Picture picture) => picture.Path switch
    {
        var path when path.StartsWith(TreasureStep.Folder) => path.EndsWith("_ray") ? "scans" : "treasures",
        var path when path.Contains("/portrait/") || path.Contains("/story/") => "portraits",
        var path when path.StartsWith("Scene/") => "shop",
        var path when path.StartsWith("UI/") => "interface",
        _ => "",
    };

    private static void Show(Picture picture, Node cell)
    {
        // A sliced picture keeps its own size and shrinks only when it is wider than the cell: 300
        // wide in a cell of 150 is halved.
        if (picture.Slice != default) cell.Size = picture.Size * Math.Min(1, cell.Size.X / picture.Size.X);
        cell.Add<Image>().Picture = picture;
    }

    private static void ShowScan(Picture scan, Node cell)
    {
        cell.Add<Shade>().Color = Color.Parse("#10262a");
        Show(scan, cell);
        string file = Content.Load<TextAsset>("level/" + scan.Name[..^"_ray".Length])!.Text;
        JsonNode level = JsonNode.Parse(new ZarnEncryptCenter().Decode(file))!;
        // Spots are given in the scan's own pixels. A scan 200 wide in a cell whose shorter side
        // is 100 gives 0.5, so a range of 30 is drawn with a radius of 15. Show may resize the
        // cell, so this has to follow it.
        float scale = Math.Min(cell.Size.X, cell.Size.Y) / scan.Size.X;
        foreach ((JsonNode? center, JsonNode? range) in level["posList"]!.AsArray().Zip(level["rangeList"]!.AsArray()))
        {
            float radius = (float)range! * scale;
            var spot = new Node("Spot", cell) { Position = new Vector2((float)center!["x"]!, (float)center["y"]!) * scale, Size = new Vector2(2 * radius) }.Add<Shade>();
            (spot.Color, spot.Radius) = (Color.Parse("#ff7a3c99"), radius);
        }
    }

    private static void ShowWalk(Skeleton skeleton, Node cell)
    {
        for (int i = 0; i <= WalkFrames; i++)
        {
            // Seven figures share the width, from three sevenths left of the centre to three
            // sevenths right, with their feet 4 above the cell's lower edge.
            Vector2 feet = new((i - WalkFrames / 2f) * cell.Size.X / (WalkFrames + 1), 4 - cell.Size.Y / 2);
            var figure = new Node("Figure", cell) { Position = feet, Scale = new Vector2(cell.Size.Y / 2.9f) }.Add<Figure>();
            figure.Skeleton = skeleton;
            // The first figure stands without a clip; the other six show the walk from one sixth
            // to its end.
            if (i == 0) continue;
            figure.Play("walk");

            // The speed decides which moment of the walk has been reached when the picture is taken.
            figure.Speed = skeleton.Clips!.Find("walk")!.Length * i / WalkFrames / Studio.SettleSeconds;
        }
    }

    private void Shoot<T>(string name, IEnumerable<T> assets, int columns, int rows, Action<T, Node> show) where T : Asset
    {
        Vector2 pitch = Screen.Size / new Vector2(columns, rows);
        // An empty group gives no chunks and so no page.
        foreach ((int number, T[] page) in assets.Chunk(columns * rows).Index())
        {
            studio.Shoot($"sheets/{name}-{number + 1}", canvas =>
            {
                foreach ((int index, T asset) in page.Index())
                {
                    // Rows fill from the top: with 5 columns and 7 rows, index 7 lands in the
                    // third column of the second row, at (2.5, 5.5) pitches.
                    Vector2 center = (new Vector2(index % columns + 0.5f, rows - index / columns - 0.5f) * pitch) - Screen.Center;
                    // The caption ends 18 above the bottom of its place and the cell starts at 19,
                    // so they do not touch.
                    show(asset, new Node("Cell", canvas) { Position = center + new Vector2(0, CaptionHeight / 2), Size = pitch - new Vector2(6, 6 + CaptionHeight) });
                    var caption = new Node("Caption", canvas) { Position = center - new Vector2(0, (pitch.Y - CaptionHeight) / 2 - 2), Size = pitch with { Y = CaptionHeight } }.Add<Label>();
                    (caption.Text, caption.FontSize, caption.Wrap) = (asset.Name, 13, false);
                }
            }, Sharpness);
        }
    }
}
