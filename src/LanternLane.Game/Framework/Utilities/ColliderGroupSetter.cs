/*
 * Collects the colliders below each group's root on creation and gives them the group's flag.
 * SetAllEnable then works on the collected arrays, so colliders added to the scene later need
 * RefreshColliders first.
 */
namespace LanternLane.Game.Framework;

/// <summary>Switches groups of the scene's colliders on and off.</summary>
public sealed class ColliderGroupSetter : Component
{
    public ColliderGroup[] groupList = [];

    public void SetAllEnable(bool enable)
    {
        foreach (var group in groupList) group.SetEnable(enable);
    }

    public void RefreshColliders()
    {
        foreach (var group in groupList) group.OnFill();
    }

    // A scene only has to name each group's root.
    protected override void OnCreate() => RefreshColliders();

    public sealed class ColliderGroup
    {
        /// <summary>
        /// Starts false, so a group left at its default has its colliders switched off as soon as
        /// OnFill runs.
        /// </summary>
        public bool isEnabled;
        public Node? rootGo;
        public Collider[] colliders = [];

        public string Label => rootGo?.Name ?? "";

        public void OnFill()
        {
            // Without a root the array assigned beforehand is kept, and still receives the flag
            // below.
            if (rootGo != null) colliders = [.. rootGo.GetAllInChildren<Collider>(includeInactive: true)];
            RefreshWithEnable();
        }

        public void RefreshWithEnable()
        {
            foreach (var collider in colliders) collider.Enabled = isEnabled;
        }

        public void SetEnable(bool enable)
        {
            isEnabled = enable;
            RefreshWithEnable();
        }
    }
}
