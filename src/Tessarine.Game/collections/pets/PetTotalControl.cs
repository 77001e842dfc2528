using Tessarine.Engine;

namespace Tessarine.Game.Collections;

/// <summary>The pet on the field. Two followers take turns, so that the old pet leaves while the new one flies in.</summary>
public sealed class PetTotalControl : Node
{
    private const float SlowestDrift = 0.3f;
    private const float FastestDrift = 0.6f;

    private readonly PetControl[] petControls = [new(), new()];
    private int currentPet;
    private bool nowUnequipPet = true;

    public PetTotalControl()
    {
        App.Publish(this);
        Add(petControls);
    }

    public static PetTotalControl current => App.Find<PetTotalControl>();

    /// <summary>The follower that shows the equipped pet.</summary>
    public PetControl? Follower => !nowUnequipPet && petControls[currentPet].Active ? petControls[currentPet] : null;

    public void SetPet()
    {
        Follower?.MoveToOriginTerminate();
        var equiped = PetData.current.Equiped;
        nowUnequipPet = equiped is null;
        if (equiped is { } pet)
        {
            currentPet = 1 - currentPet;
            petControls[currentPet].SetPet(pet);
            petControls[currentPet].MoveToPetPos();
        }
    }

    public void PetMove(float time, float speed) => Follower?.PetMove(time, Drift(speed));

    public void PetMove(float speed) => Follower?.PetMove(Drift(speed));

    public void Stop() => Follower?.MoveToPetPos();

    private static float Drift(float speed) => speed * Rand.Range(SlowestDrift, FastestDrift);
}
