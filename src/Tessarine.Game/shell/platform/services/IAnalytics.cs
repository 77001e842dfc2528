namespace Tessarine.Game.Shell;

/// <summary>Takes events of play.</summary>
public interface IAnalytics
{
    /// <param name="channel">"standard", "custom", "social" or "property".</param>
    void Send(string channel, string name, params (string Name, object Value)[] parameters);
}
