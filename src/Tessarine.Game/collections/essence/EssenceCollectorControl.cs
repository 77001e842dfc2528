using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>The essence collectors.</summary>
public sealed class EssenceCollectorControl : Node
{
    public static EssenceCollectorControl current => App.State<EssenceCollectorControl>();

    public EssenceCollectorDropObject DropObject { get; } = new();

    public void MakeData() { }

    public bool EssenceCollectorChk(int dif, int stage) => false;

    public void DropCollectorObject() { }
}
