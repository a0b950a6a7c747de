namespace LanternLane.Game.Framework;

/// <summary>A message between modules. Its payload is public fields that the sender fills.</summary>
public class ModuleEvent
{
    public string typeName = "";

    public override string ToString() => typeName.Length > 0 ? typeName : typeName = GetType().Name;
}
