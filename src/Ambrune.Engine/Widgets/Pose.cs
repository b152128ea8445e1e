namespace Ambrune.Engine;

/// <summary>A passing change to how an object is drawn: a shift, a scale, a turn in degrees and a fade.</summary>
public readonly record struct Pose(float X = 0, float Y = 0, float ScaleX = 1, float ScaleY = 1, float Rotation = 0, float Alpha = 1)
{
    public Pose() : this(X: 0) { }

    public static Pose Rest => new();

    public static Pose Invisible => new(Alpha: 0);

    public static Pose Scaled(float scale, float alpha = 1) => new(ScaleX: scale, ScaleY: scale, Alpha: alpha);

    internal Matrix3x2 ToMatrix() => Matrix(new Vector2(X, Y), new Vector2(ScaleX, ScaleY), Rotation);

    internal static Matrix3x2 Matrix(Vector2 position, Vector2 scale, float degrees)
    {
        if (degrees == 0)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
