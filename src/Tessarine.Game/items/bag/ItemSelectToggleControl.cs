/*
 * Keeps the current category of the bag and shows it in the two rows of tabs. Clicks, arrows and
 * sideways swipes all lead to changeCategory, which updates the tabs through ShowCategory and then
 * tells InventoryControl which cells to show. Stepping and grouping use arithmetic on UICategory,
 * so its values must run without gaps from sword to gem, with each group's categories side by
 * side.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>The two rows above the bag: four groups, and the categories of the chosen group.</summary>
public sealed partial class ItemSelectToggleControl : Control
{
    private const float SwipeDistance = 100;
    private const float MarkerSeconds = 0.2f;

    /// <summary>The first category of each group.</summary>
    private static readonly UICategory[] Groups = [UICategory.sword, UICategory.lightArmor, UICategory.ring, UICategory.gem];

    /// <summary>
    /// No group has the number -1, so the first call of setCategoryBtn fills the buttons.
    /// </summary>
    private int categoryNum = -1;
    private Vector2 beginPos;
    /// <summary>
    /// This is the frame in which the last swipe ended. TabClicked compares it with the current
    /// frame to drop the click that comes with the release.
    /// </summary>
    private long swipeFrame = -1;

    public ItemSelectToggleControl(Node gemInfoBtn)
    {
        App.Publish(this);
        Add(BuildView(gemInfoBtn));
        // A swipe may begin on a tab as well as on the space between, so the tabs report their
        // presses and releases here too.
        foreach (var control in Descendants().OfType<CategoryTab>().Prepend<Control>(this))
        {
            control.Pressed += BeginDrag;
            control.Released += EndDrag;
        }
    }

    public static ItemSelectToggleControl current => App.Find<ItemSelectToggleControl>();

    public UICategory currentCategory { get; private set; }

    public void changeCategory(UICategory category)
    {
        ShowCategory(category);
        InventoryControl.current.SetCell(category, true, true);
    }

    public void NextBtnClicked()
    {
        // The bounds are tested here as well as by hiding the arrows, because a swipe gets here
        // without an arrow.
        if (currentCategory < UICategory.gem)
            changeCategory(currentCategory + 1);
    }

    public void BeforeBtnClicked()
    {
        if (currentCategory > UICategory.sword)
            changeCategory(currentCategory - 1);
    }

    public void BeginDrag() => beginPos = Input.Current.Pointer;

    /// <summary>A drag that also goes far down is no swipe; one that goes up is.</summary>
    public void EndDrag()
    {
        var moved = Input.Current.Pointer - beginPos;
        // A move of (-150, -200) is a swipe and (-150, 120) is not. A sideways move of exactly 100
        // is still too short.
        if (moved.Y >= SwipeDistance || Math.Abs(moved.X) <= SwipeDistance)
            return;
        // The frame is noted even when there is no further category to turn to, so the release
        // does not count as a click then either.
        swipeFrame = Time.Frame;
        // Dragging to the left brings in the next category, as if the row were pulled along.
        if (moved.X < 0)
            NextBtnClicked();
        else
            BeforeBtnClicked();
    }

    /// <summary>A swipe that ends on the tab where it began is no click on that tab.</summary>
    internal void TabClicked(UICategory category)
    {
        if (swipeFrame != Time.Frame)
            changeCategory(category);
    }

    protected override void Awake()
    {
        // The badges are handed over in the order of Groups, so an index into them is a group
        // number.
        ItemSavedData.current.TopCategoryNewBadges = [.. groupBtns.Select(tab => tab.newBadge)];
        ShowCategory(UICategory.sword);
    }

    /// <summary>
    /// Awake sets only the tabs. The bag's cells are first asked for here, after a delay.
    /// </summary>
    protected override void Start() => Invoke(nameof(changeCategory), () => changeCategory(UICategory.sword), 1);

    /// <summary>
    /// Finds the last group that starts at or before the category, so Groups must stay in ascending
    /// order. Gem gives 3, and a category between lightArmor and ring gives 1.
    /// </summary>
    private static int GroupOf(UICategory category) => Array.FindLastIndex(Groups, first => first <= category);

    private void ShowCategory(UICategory category)
    {
        currentCategory = category;
        var group = GroupOf(category);
        setCategoryBtn(group);
        BeforeBtn.SetActive(category != UICategory.sword);
        NextBtn.SetActive(category != UICategory.gem);
        gemTools.SetActive(category == UICategory.gem);
        exchangeTab.IsOn = false;
        // A marker still on its way from an earlier change is stopped first, so that two moves do
        // not pull at it together.
        LineSelectTransform.KillTweens();
        LineSelectTransform.MoveX(group * GroupPitch, MarkerSeconds).SetEase(Ease.OutCirc).Realtime();
        foreach (var (index, tab) in groupBtns.Index())
            tab.SetOn(index == group);
        // This must follow setCategoryBtn, since it compares the categories that the buttons hold
        // by now.
        SetDot();
    }

    private void setCategoryBtn(int group)
    {
        // Within one group the buttons already hold the right categories, and only the lit one
        // changes.
        if (group == categoryNum)
            return;
        categoryNum = group;
        foreach (var (index, button) in categoryBtns.Index())
        {
            var category = Groups[group] + index;
            // Buttons past the end of the group are hidden. In the gem group the first button
            // shows gem, and gem + 1 onwards fails the first test.
            button.SetActive(category <= UICategory.gem && GroupOf(category) == group);
            if (button.Active)
                button.SetCategory(category);
        }
    }

    private void SetDot() => Array.ForEach(categoryBtns, button => button.SetOn(button.uicategory == currentCategory));
}
