/*
 * Builds content paths from the rows and asks whether an asset of the wanted type exists at each,
 * with one Need call for each kind of reference. It then compares the treasures' own columns with
 * each other: the level path must follow from the picture, and neither treasures nor order givers
 * may share one.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every picture, template and tune that a row names exists, and no two treasures or customers look alike.</summary>
internal sealed class TableResourceRule : TableRule
{
    protected override void CheckRows()
    {
        Need<TreasureConfigData, Picture>(row => [$"UI/Texture/treasure/{row.path}"]);
        Need<MarketingConfigData, Picture>(row => [row.path]);
        Need<DonationConfigData, Picture>(row => [row.path]);
        Need<OrderConfigData, Picture>(row => [row.avatar]);
        // The picture's name depends on the index alone, so checking only the level 0 row keeps
        // one missing picture from being reported for every level.
        Need<TechConfigData, Picture>(row => row.lv == 0 ? [$"UI/Texture/tech/tech_{row.index}"] : []);
        Need<InteractionConfigData, Picture>(row => [UIStandLook.PicturePath(row)]);
        Need<SlotGameConfigData, Picture>(row => row.style == SlotGameConfig.STYLE_TREASURE ? [row.icon] : []);
        Need<StoryConfigData, Picture>(row => row.guideImageArr.Where(path => path.Length > 0));
        Need<GuideConfigData, Picture>(row => row.guidePictureArr.Select(page => $"UI/Texture/guide/guide_{page}"));
        Need<RoleConfigData, Template>(row => row.resourcePath.Length > 0 ? [row.resourcePath] : []);
        Need<SceneConfigData, Template>(row => [$"Scene/{row.name}/{row.name}"]);
        Need<SceneConfigData, Engine.Audio.Sound>(row => row.bgmName.Length > 0 ? [$"bgm/{row.bgmName}"] : []);

        List<TreasureConfigData> treasures = Rows<TreasureConfigData>();
        treasures.ForEach(row => Require(row, row.levelPath == $"level/{row.path}", $"set \"levelPath\" to \"level/{row.path}\", which is built from its picture"));
        // Lower case makes two spellings of one path count as the same picture. The later row is
        // the one reported.
        RequireDistinct(treasures, row => row.path.ToLowerInvariant(), "picture");
        RequireDistinct(Rows<OrderConfigData>(), row => row.avatar.ToLowerInvariant(), "portrait");
    }

    /// <summary>
    /// TRow chooses the table and TAsset the type of asset, whose name also goes into the message.
    /// An empty list from pathsOf means that the row needs nothing, which is how optional assets
    /// are let through.
    /// </summary>
    private void Need<TRow, TAsset>(Func<TRow, IEnumerable<string>> pathsOf) where TRow : class
    {
        foreach (TRow row in Rows<TRow>())
        {
            foreach (string path in pathsOf(row))
            {
                Require(row, Content.Exists(path, typeof(TAsset)), $"there is no {typeof(TAsset).Name} \"{path}\"; add it or correct the path");
            }
        }
    }
}
