/*
 * Sends pointer gestures to a world without a window and checks which touch area reacts and how.
 * Buttons made by the helper add their name to a shared list when clicked, so a test reads the
 * list to learn who took the gesture. Coordinates are interface units with the origin in the
 * middle and y pointing up.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Engine;

public class InputTests
{
    private readonly World world = Sandbox.NewWorld();
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData(0, 0, "deep")]
    [InlineData(70, 0, "later")]
    [InlineData(0, 300, "clipped")]
    [InlineData(80, 300, "floor")]
    [InlineData(0, -300, null)]
    public void TheTopmostVisibleAreaTakesTheClick(float x, float y, string? taker)
    {
        // At (0, 0) "deep" wins by depth, and the hidden button counts for nothing in spite of its
        // greater depth. At (70, 0) "deep" ends at 50, and "later" beats "floor" by coming after
        // it. The window shows only 50 to each side, so at x = 80 its button is cut off and
        // "floor" is hit. The dimmer has no click action but still takes the touch, so nobody is
        // noted.
        world.Add(Group(
            "screen",
            Group("dimmer", y: -300).Touchable(720, 100).OnPanel(1),
            Button("floor", 2000),
            Button("deep", 100).AtDepth(1),
            Button("later", 200),
            Button("hidden", 2000).AtDepth(9).Hidden(),
            Group("window", y: 300, Button("clipped", 200)).With(new Panel { ClipSize = new Vector2(100) })));

        world.Gesture(new Vector2(x, y));

        Assert.Equal(taker, clicks.SingleOrDefault());
    }

    [Fact]
    public void ADragReportsItsWholeWayAndClicksNothingElse()
    {
        var area = world.Add(Button("button", 100)).Get<TouchArea>();
        var (way, events) = (Vector2.Zero, new List<string>());
        area.OnPress = (_, down) => events.Add(down ? "down" : "up");
        area.OnDragStart = _ => events.Add("start");
        area.OnDrag = (_, delta) => way += delta;
        area.OnDragEnd = _ => events.Add("end");
        var large = new Viewport(2880, 2560);

        // This viewport has 2 pixels to a unit. The first move is 2 units, too short to start a
        // drag, but it still counts in the way reported: 200 pixels right and 100 up make (100,
        // 50).
        world.Gesture(large.ToInterface(new(1440, 1280)), large.ToInterface(new(1444, 1280)), large.ToInterface(new(1640, 1180)));

        Assert.Equal(["down", "start", "end", "up"], events);
        Assert.Equal(new Vector2(100, 50), way);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(7, "button")]
    [InlineData(9, null)]
    [InlineData(35, null)]
    public void AGestureThatMovedPastTheThresholdIsNeverAClick(float sideways, string? taker)
    {
        world.Add(Button("button", 100));

        // The pointer ends at half the distance. For 9 that is 4.5, back within the threshold, and
        // still there must be no click.
        world.Gesture(Vector2.Zero, new(sideways, 0), new(sideways / 2, 0));

        Assert.Equal(taker, clicks.SingleOrDefault());
    }

    [Fact]
    public void AListScrollsInPlaceOfClickingAndSpringsBack()
    {
        var content = Group("content", Button("row", 200).At(0, -200));
        var list = world.Add(ScrollView.Build("list", new Vector2(400), 1000, content)).Get<ScrollView>();

        world.Gesture(Vector2.Zero, new(0, 30), new(0, 60));
        world.Run(120);
        // The finger moved only 60, so an offset of at least 100 shows that the list runs on after
        // release. It can go no further than 600, the content's 1000 less the 400 in view.
        Assert.InRange(list.Offset, 100, 600);
        Assert.Empty(clicks);

        list.ScrollTo(0);
        world.Gesture(Vector2.Zero, new(0, -150));
        // Dragged past its start, the list gives way at first and then returns to exactly 0.
        Assert.True(list.Offset < 0);
        world.Run(120);
        Assert.Equal(0, list.Offset);

        // A tap without movement does reach the row. It is the only click in the whole test, as
        // Single confirms below.
        world.Gesture(Vector2.Zero);
        world.Input.Wheel(Vector2.Zero, -20);
        world.Run(120);
        Assert.Equal((600, "row"), (list.Offset, clicks.Single()));
    }

    private SceneObject Button(string name, float size) =>
        Group(name).Touchable(size, size).Set<TouchArea>(area => area.OnClick = clicked => clicks.Add(clicked.Name));
}
