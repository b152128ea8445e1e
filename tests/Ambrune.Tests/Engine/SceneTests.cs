/*
 * Checks when a world calls its components' hooks and what becomes of objects that are added,
 * hidden, destroyed or carried over between scenes. Probe components write every hook to one
 * shared log, whose order the tests compare. Time passes only through Step, so each call is
 * exactly one frame. The last test needs no world and checks only the arithmetic of nested
 * positions.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Engine;

public class SceneTests
{
    private readonly List<string> log = [];

    [Fact]
    public void HooksRunInTheDocumentedOrder()
    {
        var world = Sandbox.NewWorld();
        // "b" starts hidden, so it is created with its parent but not enabled until it is made
        // active. Once both are active, every frame hook runs before the first after hook.
        var root = world.Add(Group("a", Group("b").With(new Probe(log)).Hidden()).With(new Probe(log)));
        world.Step();
        root["b"].Active = true;
        world.Step();
        root.Destroy();
        world.Step();

        Assert.Equal(
            "a create, b create, a enable, a first, a frame, a after, b enable, b first, a frame, b frame, a after, b after, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", log));
    }

    [Fact]
    public void ObjectsMayComeAndGoInTheMiddleOfAFrame()
    {
        var world = Sandbox.NewWorld();
        var meddler = new Probe(log);
        world.Add(Group("a").With(meddler));
        var doomed = world.Add(Group("b").With(new Probe(log)));
        var hidden = world.Add(Group("c").With(new Probe(log)));
        world.Add(Group("d").With(new Probe(log)));
        // In the first frame "a" acts before the others have had their turn. "b" and "c" then get
        // no frame, "d" still does, and the new "e" waits for the second frame. "a" destroys
        // itself and is absent from then on.
        meddler.EachFrame = () =>
        {
            doomed.Destroy();
            hidden.Active = false;
            world.Add(Group("e").With(new Probe(log)));
            meddler.Object.Destroy();
        };

        world.Run(2);

        Assert.Equal(["a frame", "d frame", "d frame", "e frame"], log.Where(line => line.EndsWith("frame")));
    }

    [Fact]
    public void ASceneLoadKeepsOnlyTheSurvivors()
    {
        var world = Sandbox.NewWorld(catalog: Catalog.Empty.WithScene("Next", () => [Group("Root", Group("Child"))]));
        var old = world.Add(Group("Old"));
        world.Add(Group("Kept")).SurvivesSceneLoads = true;

        world.LoadScene("Next");
        // LoadScene only asks for the change, and the old objects live until the next step.
        Assert.False(old.IsDestroyed);
        world.Step();

        Assert.True(old.IsDestroyed);
        Assert.Equal(["Kept", "Root"], world.Roots.Select(root => root.Name));
        Assert.NotNull(world.Find("/Root/Child"));
    }

    [Fact]
    public void WorldPositionsPassThroughEveryParent()
    {
        var child = Group("child").At(10, 0);
        Group("parent", child).At(320, 0).Scaled(2).Rotated(90);

        // The child's (10, 0) doubles to 20, turns to point up and is moved 320 right, giving
        // (320, 20). A world unit is 640 of these, hence 0.5 and 20 / 640.
        Assert.Equal(new Vector2(0.5f, 20 / 640f), child.WorldPosition);
        child.WorldPosition = Vector2.Zero;
        // The way back: the origin lies 320 to the left of the parent, which is (0, 320) after
        // undoing the turn and (0, 160) after undoing the scale.
        Assert.Equal(new Vector2(0, 160), child.Position);
    }

    /// <summary>
    /// Notes the frame before running EachFrame, so the line is written even when that action
    /// destroys the probe's own object.
    /// </summary>
    private sealed class Probe(List<string> log) : Component
    {
        public Action? EachFrame { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void AfterFrame() => Note("after");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => log.Add($"{Object.Name} {hook}");
    }
}
