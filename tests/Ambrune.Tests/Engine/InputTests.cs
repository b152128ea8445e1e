using Ambrune.Engine;
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Engine;

public class InputTests
{
    readonly World _world = Sandbox.NewWorld();
    readonly List<string> _clicks = [];

    [Theory]
    [InlineData(0, 0, "deep")]
    [InlineData(70, 0, "later")]
    [InlineData(0, 300, "clipped")]
    [InlineData(80, 300, "floor")]
    [InlineData(0, -300, null)]
    public void TheTopmostVisibleAreaTakesTheClick(float x, float y, string? taker)
    {
        _world.Add(Group(
            "screen",
            Group("dimmer", y: -300).Touchable(720, 100).OnPanel(1),
            Button("floor", 2000),
            Button("deep", 100).AtDepth(1),
            Button("later", 200),
            Button("hidden", 2000).AtDepth(9).Hidden(),
            Group("window", y: 300, Button("clipped", 200)).With(new Panel { ClipSize = new Vector2(100) })));

        _world.Gesture(new Vector2(x, y));

        Assert.Equal(taker, _clicks.SingleOrDefault());
    }

    [Fact]
    public void ADragReportsItsWholeWayAndClicksNothingElse()
    {
        var area = _world.Add(Button("button", 100)).Get<TouchArea>();
        var (way, events) = (Vector2.Zero, new List<string>());
        area.OnPress = (_, down) => events.Add(down ? "down" : "up");
        area.OnDragStart = _ => events.Add("start");
        area.OnDrag = (_, delta) => way += delta;
        area.OnDragEnd = _ => events.Add("end");
        var large = new Viewport(2880, 2560);

        _world.Gesture(large.ToInterface(new(1440, 1280)), large.ToInterface(new(1444, 1280)), large.ToInterface(new(1640, 1180)));

        Assert.Equal(["down", "start", "end", "up"], events);
        Assert.Equal(new Vector2(100, 50), way);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AListScrollsInPlaceOfClickingAndSpringsBack()
    {
        var content = Group("content", Button("row", 200).At(0, -200));
        var list = _world.Add(ScrollView.Build("list", new Vector2(400), 1000, content)).Get<ScrollView>();

        _world.Gesture(Vector2.Zero, new(0, 30), new(0, 60));
        _world.Run(120);
        Assert.InRange(list.Offset, 100, 600);
        Assert.Empty(_clicks);

        list.ScrollTo(0);
        _world.Gesture(Vector2.Zero, new(0, -150));
        Assert.True(list.Offset < 0);
        _world.Run(120);
        Assert.Equal(0, list.Offset);

        _world.Gesture(Vector2.Zero);
        _world.Input.Wheel(Vector2.Zero, -20);
        _world.Run(120);
        Assert.Equal((600, "row"), (list.Offset, _clicks.Single()));
    }

    SceneObject Button(string name, float size) =>
        Group(name).Touchable(size, size).Set<TouchArea>(area => area.OnClick = clicked => _clicks.Add(clicked.Name));
}
