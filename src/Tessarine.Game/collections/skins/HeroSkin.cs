namespace Tessarine.Game.Collections;

/// <summary>The hero's looks. <see cref="Default"/> is always owned and has no skills.</summary>
public enum HeroSkin
{
    Default, Anubis, Assassin, bigHelmet, Calico, Carrot, Child, darkKnight,
    hellPlague, heroRed, Hunter, Jason, kingDevil, marineLook, Rapper, skullWarrior,
    swimSuit, Valkyrie, waterMagician, whiteKnight, wolfArmor, Dragonic, Angelic,
}
