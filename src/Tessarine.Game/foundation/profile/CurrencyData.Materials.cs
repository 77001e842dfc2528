/*
 * Holds the balances of gems, shields, pet and skin stones, summon goods and the essence potion.
 * Gem, shield and summon setters raise their events themselves, so a plain assignment is enough to
 * inform listeners. The stone setters only store the balance and check a badge; the Add methods
 * raise the event, because the caller chooses whether the counter jumps or rolls up.
 */
using Tessarine.Game.Collections;

namespace Tessarine.Game.Foundation;

// Gems, shields, stones and what the summoners deal in.
public sealed partial class CurrencyData
{
    public int enhance_gem_acc
    {
        get => _enhance_gem_acc.val;
        set => SetGem(ref _enhance_gem_acc, value, CurrencyType.gem_enhance_acce, Forwarded.enhance_gem_accChangeEvent);
    }

    public int enhance_gem_armor
    {
        get => _enhance_gem_armor.val;
        set => SetGem(ref _enhance_gem_armor, value, CurrencyType.gem_enhance_defence, Forwarded.enhance_gem_armorChangeEvent);
    }

    public int enhance_gem_weapon
    {
        get => _enhance_gem_weapon.val;
        set => SetGem(ref _enhance_gem_weapon, value, CurrencyType.gem_enhance_weapon, Forwarded.enhance_gem_weaponChangeEvent);
    }

    public int enhance_gem_infinity
    {
        get => _enhance_gem_infinity.val;
        set
        {
            SetGem(
                ref _enhance_gem_infinity, value, CurrencyType.gem_enhance_infinity, Forwarded.enhance_gem_infinityChangeEvent);
            // Comes after SetGem, since it reads the stored balance to decide whether the gem is
            // visible at all.
            ShowInfinityGems();
        }
    }

    public int itemUnbrokenShield
    {
        get => _itemUnbrokenShield.val;
        set
        {
            _itemUnbrokenShield.val = value;
            Forwarded.itemUnbrokenShieldChangeEvent?.Invoke(value);
        }
    }

    public int petStone
    {
        get => _petStone.val;
        set
        {
            _petStone.val = value;
            // Assigning the property raises no stone event; AddPetStone and AddPetStonCountUp do
            // that once the new balance is in place.
            PetData.current.CheckBadge();
        }
    }

    public int skinStone
    {
        get => _skinStone.val;
        set
        {
            _skinStone.val = value;
            HeroSkinData.current.CheckBadge();
        }
    }

    public int SummonGem
    {
        get => _summonGem.val;
        set
        {
            _summonGem.val = Math.Min(value, FormulaData.MaxSummonGemCount);
            // Sends the balance read back from the store, which may be lower than the value
            // assigned because of the cap.
            Forwarded.SummonGemChangeEvent?.Invoke(SummonGem);
            ShowSummonGems();
        }
    }

    public int SummonCurrency
    {
        get => _summonCurrency.val;
        set
        {
            _summonCurrency.val = value;
            Forwarded.SummonCurrencyChangeEvent?.Invoke(value);
        }
    }

    public int DoubleEssencePotion
    {
        get => _doubleEssencePotion.val;
        set => _doubleEssencePotion.val = value;
    }

    public void AddPetStone(int count)
    {
        petStone += count;
        Forwarded.petStoneChangeEvent?.Invoke(petStone);
    }

    public void AddPetStonCountUp(int count)
    {
        petStone += count;
        Forwarded.petStoneCountUpEvent?.Invoke(petStone);
    }

    public bool ReducePetStone(int count)
    {
        // Holding 5, a request for 8 returns false and takes nothing, while a request for 5 leaves
        // 0. The deduction is a negative grant, so it raises petStoneChangeEvent too.
        if (petStone < count)
            return false;

        AddPetStone(-count);
        return true;
    }

    public void AddSkinStone(int amount)
    {
        skinStone += amount;
        Forwarded.SkinstoneChangeEvent?.Invoke(skinStone);
    }

    public void AddSkinStoneCountUp(int amount)
    {
        skinStone += amount;
        Forwarded.SkinstoneCountUpEvent?.Invoke(skinStone);
    }

    public void ReduceSkinstone(int amount)
    {
        // When there are too few stones nothing is taken and the caller is not told, so one that
        // needs to know compares skinStone first.
        if (skinStone >= amount)
            AddSkinStone(-amount);
    }

    /// <summary>
    /// Takes the balance by reference so that the four gem setters can share it. The value is
    /// stored before either event goes out, so a listener that reads the property sees the new
    /// amount.
    /// </summary>
    private static void SetGem(ref KvSecureInt balance, int count, CurrencyType kind, DataIntDelegate? changed)
    {
        balance.val = count;
        changed?.Invoke(count);
        Forwarded.gemChangeEvent?.Invoke(kind, count);
    }
}
