using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>One drop on the field: it flies out, waits glowing, slides to the hero and is picked up.</summary>
public sealed class ItemDropObject : Node
{
    private const float FlightSeconds = 0.3f;

    private readonly DropView view = new(FlightSeconds);
    private Tween? flight;
    private float speed;
    private float heroX;

    public ItemDropObject() => Add(view);

    public ItemContainer itemContainer { get; private set; }

    /// <summary>The grade that it glows as.</summary>
    public Items.Grade grade { get; private set; }

    public bool nowMove { get; set; }

    /// <summary>False for a book that is only shown.</summary>
    public bool isReal { get; private set; } = true;

    public void DropItem(ItemContainer ioc, Vector2 randPos) => Throw(ioc, GradeLook.ShownGrade(ioc), real: true, randPos);

    public void DropBook(Items.Category cat, Vector2 randPos) =>
        Throw(ItemContainer.Of(Items.Grade.rare, cat, cat.ToString()), Items.Grade.legend, real: false, randPos);

    public void ItemMove(float _speed, float heroXPos) => (speed, heroX, nowMove) = (_speed, heroXPos, true);

    public void EffectOn() => view.Glow(grade);

    protected override void Update()
    {
        // The flight owns the position until the drop has landed.
        if (!nowMove || flight is { IsPlaying: true })
            return;

        X -= speed * Time.Delta;
        if (Position.X <= heroX)
            PickUp();
    }

    private static SfxEffect PickUpSound(Items.Category category) => category switch
    {
        Items.Category.gem => SfxEffect.gemGet,
        _ when Items.IsPotion(category) => SfxEffect.potionGet,
        _ when Items.IsMasteryBook(category) => SfxEffect.bookGet,
        _ => SfxEffect.itemGet,
    };

    private void Throw(ItemContainer item, Items.Grade glow, bool real, Vector2 landing)
    {
        if (Active)
            Collect();

        (itemContainer, grade, isReal) = (item, glow, real);
        LocalPosition = Vector2.Zero;
        SetActive(true);
        view.Toss(item.isEssence
            ? CurrencyData.current.getCurrencyImg(CurrencyData.CurrencyType.essence)
            : ItemImageContainer.current.getItemImage(item));
        flight = this.MoveTo(landing, FlightSeconds).Linear().OnComplete(EffectOn);
    }

    private void PickUp()
    {
        Collect();
        if (!TutorialData.current.Complete)
            TutorialControl.current.ItemGetStart();

        AudioSourcePool.AudioPlay(PickUpSound(itemContainer.category));
        HeroControl.current.PlayItemPickEffect();
    }

    /// <summary>Leaves the field first, so that nothing the store sets off can collect the item twice.</summary>
    private void Collect()
    {
        nowMove = false;
        KillTweens();
        SetActive(false);
        if (isReal)
            ItemSavedData.current.addNewItem(itemContainer);
    }
}
