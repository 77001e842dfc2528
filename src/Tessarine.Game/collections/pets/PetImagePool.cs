using Tessarine.Engine;

namespace Tessarine.Game.Collections;

/// <summary>The pictures of the pets and of their skills.</summary>
public sealed class PetImagePool
{
    private const int Stages = 4;

    private readonly PetImage[] petImageList = [.. Enum.GetValues<Pet>().Select(Pictures)];

    public static PetImagePool current { get; } = new();

    public PetImage GetPetImage(Pet pet) => petImageList[(int)pet];

    public Sprite getPetSkillIcon(PetSkill skill) => Sprite.Load($"skills/{skill}");

    private static PetImage Pictures(Pet pet) => new(
        pet,
        [.. Enumerable.Range(0, Stages).Select(stage => new PetCon(Figure.Load($"pets/{pet}_{stage}")))],
        Sprite.Load($"eggs/{pet}"));
}

/// <summary>A pet's pictures, one set for each evolution stage, and its egg.</summary>
public sealed record PetImage(Pet pet, IReadOnlyList<PetCon> imageList, Sprite PetEgg);

/// <summary>A pet at one evolution stage.</summary>
public sealed record PetCon(Figure PetIcon)
{
    private const int IdleFrames = 8;

    public Sprite[] petAnim => PetIcon.Frames("idle", IdleFrames);

    public Sprite PetIconGray { get; } = Silhouette.Locked(PetIcon);
}
