using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The base of the managers of persisted data, with the types of their change events.</summary>
public abstract class DataBase : Node
{
    public delegate void DataDelegate();

    public delegate void DataIntDelegate(int val);

    public delegate void DataLongDelegate(long currentAmount);

    public delegate void DataFloatDelegate(float val);

    public delegate void DataIntWithObjectDelegate(int val, object obj);
}
