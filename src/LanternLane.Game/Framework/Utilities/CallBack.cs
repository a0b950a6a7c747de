/*
 * Names delegate types for callbacks of at most one argument; only FunClose hands an answer back,
 * and EventTriggerComponent keeps its handlers as FunSceneObject.
 */
namespace LanternLane.Game.Framework;

/// <summary>The shapes of callback that the helpers take.</summary>
public static class CallBack
{
    public delegate void FunVoid();
    public delegate void FunFloat(float value);
    public delegate void FunInt(int value);
    public delegate void FunLong(long value);
    public delegate void FunString(string value);
    public delegate void FunObject(object value);
    public delegate void FunBool(bool value);
    public delegate void FunSceneObject(Node node);
    public delegate bool FunClose(Node node);
}
