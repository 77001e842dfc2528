/*
 * Supplies extension members that let callers compile against the hero, analytics and game
 * controls: the methods do nothing and the getters return fixed values. An accessible member of
 * the same name and shape on the type itself wins over an extension, so call sites need no change.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

// TODO(stats): the real members take over from these as they land; then delete this file.
internal static class StatsStubs
{
    extension(HeroControl hero)
    {
        // The default is Sword, the enum's first member.
        public WeaponImageKey weaponImageKey => default;
        // The setter drops its value, so a read after a write still gives the default.
        public HeroControl.attackType _attackType { get => default; set { } }
        public void SetWeapon(SavedItemObject item) { }
        public void UnEquipWeapon() { }
        public void SetAttackSpeed() { }
        public void setCrowdEffect(CharacterStateData.state state) { }
    }

    extension(AnalyticsControl)
    {
        public static void ArmorUse(string name) { }
        public static void weaponUse(string name) { }
        public static void SkinUse(HeroSkin skin) { }
    }

    extension(GameControl control)
    {
        public bool setParalysis => false;
        public bool setFrozen => false;
        public bool setblind => false;
        public bool setBleed => false;
        public float paralysis => 0;
        public float frozen => 0;
        public float blind => 0;
        public float bleed => 0;
    }
}
