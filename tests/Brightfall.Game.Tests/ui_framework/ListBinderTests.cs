/*
 * Runs list binders through a view whose Owner exposes an observable list, and compares the labels
 * on screen with the expected names. BuildList makes the view for a kind of list and returns its
 * Items; each test then changes that list or the input and reads Shown. The recycling kind also
 * needs InitListView before it is checked, which the tests call once the list has been filled.
 */
using System.Globalization;
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests.Framework;

public sealed class ListBinderTests : FrameworkTest
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// Set by BuildList for the "recycling" kind alone. It stays null for the others, so the
    /// conditional InitListView calls skip them.
    /// </summary>
    private ObservableSuperListBinder? recycling;

    /// <summary>The rows on screen, in reading order.</summary>
    private string Shown => string.Join(' ', Game.VisibleLabels()
        .OrderBy(label => (-MathF.Round(label.Owner.Position.Y), label.Owner.Position.X))
        .Select(label => label.Text));

    [Theory]
    [InlineData("pooled")]
    [InlineData("grid")]
    [InlineData("recycling")]
    [InlineData("tree")]
    public void EveryChangeOfTheListShowsEvenIfItWasFilledWhileHidden(string kind)
    {
        var items = BuildList(kind, hidden: true);
        items.AddRange("abcd".Select(letter => new Item { Name = letter.ToString() }));
        recycling?.InitListView();
        Canvas.Find("view/list")!.SetActive(true);
        Game.Step();
        Assert.Equal("a b c d", Shown);

        // From a b c d the steps give a x b c d, then x b c d, then x b d, as items[2] is c by
        // then. Removing an item that was never in the list changes nothing. Replacing index 2
        // gives x b y, and the rename reaches the row through the item's own notification, not the
        // list's.
        items.Insert(1, new Item { Name = "x" });
        items.RemoveAt(0);
        items.Remove(items[2]);
        items.Remove(new Item());
        items[2] = new Item { Name = "y" };
        items[1].Name = "B";
        Assert.Equal("x B y", Shown);

        items.Clear();
        Assert.Equal("", Shown);
    }

    [Theory]
    [InlineData("pooled")]
    [InlineData("recycling")]
    public void TenThousandRowsScrollByDragAndWheelWithAScreenfulAlive(string kind)
    {
        var items = BuildList(kind);
        items.AddRange(Enumerable.Range(0, 10_000).Select(i => new Item { Name = i.ToString(CultureInfo.InvariantCulture) }));
        recycling?.InitListView();

        // Pulls down while already at the start, so row 0 must stay first; the second that follows
        // lets the list settle before the wheel turns.
        Game.Drag(Middle + new Vector2(0, 900), Middle - new Vector2(0, 900));
        Assert.StartsWith("0 1 2 ", Shown);
        Game.Run(1);

        Game.TurnWheel(Middle, -300);
        Game.Run(1);
        Assert.Equal(string.Join(' ', Enumerable.Range(550, 16)), Shown);

        Game.Drag(Middle, Middle + new Vector2(0, 600));
        // The drag covers 600 and rows are built with 100, yet the first row moves from 550 only
        // to 555, a little less than six whole rows.
        Assert.StartsWith("555 556 ", Shown);
        Assert.InRange(Scene.FindAll<IModule>(includeInactive: true).Count, 16, 22);
    }

    [Fact]
    public void AnEndlessListWrapsBothWaysAndStaysEndlessThroughChanges()
    {
        var items = BuildList("recycling");
        items.AddRange("abc".Select(letter => new Item { Name = letter.ToString() }));
        recycling!.InitListView(isLoop: true);

        // Index -1 of three items wraps to the last, c. With b removed, the two that are left must
        // still repeat, and c stays on top.
        recycling.JumpTo(-1);
        Assert.StartsWith("c a b c a", Shown);

        items.RemoveAt(1);
        Assert.StartsWith("c a c a c", Shown);

        items.Clear();
        Game.Step();
        Assert.Equal("", Shown);
    }

    [Fact]
    public void ATreeUnfoldsTheNodeThatIsClickedAlsoAfterAnInsertion()
    {
        var items = BuildList("tree");
        items.Add(new Node { Name = "N", Children = [new Item { Name = "n1" }, new Item { Name = "n2" }] });
        items.Add(new Item { Name = "leaf" });
        Game.Click("N");
        Assert.Equal("N n1 n2 leaf", Shown);

        items.Insert(0, new Node { Name = "M", Children = [new Item { Name = "m1" }] });
        items.Add(new Node { Name = "O" });
        Assert.Equal("M N n1 n2 leaf O", Shown);

        // The insertion moved N from index 0 to 1, so its click must still find the right node: M
        // unfolds, N folds again, and O, whose Children is null, changes nothing.
        Game.Click("M");
        Game.Click("N");
        Game.Click("O");
        Assert.Equal("M m1 N leaf O", Shown);
    }

    private static void Row(SceneObject row)
    {
        row.Module<UlvarModule<Item>>();
        row.Text("", At.Fill(), Theme.Body).BindText(nameof(Item.Name));
    }

    private static void NodeRow(SceneObject row)
    {
        Row(row);
        row.Add(new ClickEventTreeItem { mButton = row.Add<Button>() });
    }

    private ObservableList<Item> BuildList(string kind, bool hidden = false) => Build<Owner>((root, owner) =>
    {
        var parent = root.Group("list", At.Fill());
        parent.SetActive(!hidden);
        if (kind is "pooled" or "grid")
        {
            parent.BoundList(At.Fill(), nameof(owner.Items), 100, Row, columns: kind == "grid" ? 3 : 1);
            return;
        }

        var list = parent.RecyclingList(At.Fill()).AddRow<Item>(100, Row).AddRow<Node>(100, NodeRow);
        if (kind == "tree")
        {
            list.Owner.Add(new ObservableTreeBinder { observableList = { member = nameof(owner.Items) } });
        }
        else
        {
            recycling = list.BindItems(nameof(owner.Items));
        }
    }).Items;

    private sealed class Owner : ViewModelBehaviour
    {
        public ObservableList<Item> Items { get; } = [];
    }

    private class Item : ObservableModel
    {
        public string Name { get; set => Publish(ref field, value); } = "";
    }

    private sealed class Node : Item
    {
        public List<ObservableModel>? Children { get; init; }
    }
}
