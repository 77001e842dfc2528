using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>One slot of a deck. An empty key is an empty half; the records are copies from when the half was set.</summary>
public readonly record struct SummonSkinPet(string skinKey, string petKey, HeroSkinObject skinObject, PetObjectData petObject)
{
    public HeroSkin? Skin => EnumParser.Find<HeroSkin>(skinKey);

    public Pet? Pet => EnumParser.Find<Pet>(petKey);

    public SummonSkinPet WithSkin(string key) => EnumParser.Find<HeroSkin>(key) is { } skin
        ? this with { skinKey = $"{skin}", skinObject = HeroSkinData.current.getSkinObject(skin) }
        : this with { skinKey = "" };

    public SummonSkinPet WithPet(string key) => EnumParser.Find<Pet>(key) is { } pet
        ? this with { petKey = $"{pet}", petObject = PetData.current.getPetData(pet) }
        : this with { petKey = "" };
}

/// <summary>The slots of one deck.</summary>
public sealed record SummonSkinPetList(SummonSkinPet[] skinPetList);
