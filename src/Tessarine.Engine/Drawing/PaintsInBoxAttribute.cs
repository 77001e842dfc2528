namespace Tessarine.Engine.Drawing;

/// <summary>
/// Says that a widget's own drawing keeps within its very box, as a box or a button does. Without it a type that paints
/// counts as painting anywhere in its clip, so that any change near it redraws all of that.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PaintsInBoxAttribute : Attribute;
