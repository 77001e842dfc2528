namespace Tessarine.Engine.Drawing;

/// <summary>
/// Says that a widget's own drawing keeps within its box and overhang, as the engine's widgets do. Without it a type
/// that paints counts as painting anywhere in its clip, so that any change near it redraws all of that.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PaintsInBoxAttribute : Attribute;
