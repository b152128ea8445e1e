using static Ambrune.Engine.Curves;
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>What all cut-out figures are made of. Every part is drawn centred on its joint.</summary>
internal static class Rig
{
    private const float BlinkEvery = 3.7f;

    public static SceneObject Part(string part, float x = 0, float y = 0) => Image(part, "cast_" + part).At(x, y);

    /// <summary>Figures move in real time, as they also stand in popups that stop the game.</summary>
    public static SceneObject Playing(this SceneObject part, Func<float, Pose> pose) => part.Moving(pose, realTime: true);

    public static SceneObject Turning(this SceneObject part, Func<float, float> degrees) =>
        part.Playing(t => new Pose(Rotation: degrees(t)));

    /// <summary>The part as drawn for the right side (1), or its mirror image (-1); either way it turns outwards.</summary>
    public static SceneObject OnSide(this SceneObject part, int side, float x, float y) =>
        Group(side < 0 ? "Left" : "Right", side * x, y, part).Scaled(side, 1);

    public static SceneObject Arm(string part, Act act, int side, float x, float y, params ReadOnlySpan<SceneObject> held)
    {
        var limb = side < 0 ? act.Left : act.Right;
        return Group("Arm", held).Holding(Part(part)).Turning(t => limb.At(t / act.Beat)).OnSide(side, x, y);
    }

    public static SceneObject Eyes(Act act, float x, float y, float blinkAt)
    {
        var eyes = Part("eyes_" + act.Eyes, x, y);
        return act.Blinks ? eyes.Playing(t => new Pose(ScaleY: 1 - (0.9f * Arch(t % BlinkEvery, blinkAt, blinkAt + 0.18f)))) : eyes;
    }

    public static SceneObject Mouth(Act act, float x, float y) =>
        Part("mouth_" + act.Mouth, x, y).Playing(t => new Pose(ScaleY: 1 + (0.1f * Wave(t, act.Beat))));

    /// <summary>Stands the parts on a shadow, moves them as one body and floats the act's aura round the face.</summary>
    public static SceneObject Figure(Act act, float shadowWidth, Vector2 face, float auraScale, params ReadOnlySpan<SceneObject> parts)
    {
        var figure = Group("Figure");
        if (shadowWidth > 0)
            figure.Add(Image("Shadow", "cast_shadow", shadowWidth, 28).At(0, 2).Playing(t => Pose.Scaled(1 - (0.25f * act.Air(t)))));
        figure.Add(Group("Body", parts).Playing(act.Body));
        if (act.Aura is { } aura)
            figure.Add(Emitter("Aura", aura).At(face.X, face.Y).Scaled(auraScale));
        return figure;
    }
}
