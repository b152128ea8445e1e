using SkiaSharp;

namespace Ambrune.Tools;

/// <summary>Every lesson: its card with the first picture, and a strip of frames of one run.</summary>
public sealed class LessonShots : IShotSet
{
    private const int Frames = 12;
    private const float FirstFrame = 0.65f;

    private static readonly SKRect Board = SKRect.Create(70, 190, 580, 580);

    public string Name => "lessons";

    public void Take(Camera camera)
    {
        var driver = camera.Start(new SampleStage().Options);
        foreach (var lesson in Lesson.All)
        {
            new SampleStage { StageNo = lesson.Stage }.Open(driver).UntilLessonRun().Run(0.4f);
            camera.Shoot(driver, $"{lesson.Stage:000}");

            // The frames lie closer together at the start, where most happens.
            var moments = Enumerable.Range(0, Frames)
                .Select(frame => float.Lerp(FirstFrame, lesson.Seconds - 0.1f, MathF.Pow(frame / (Frames - 1f), 1.3f)));
            camera.ShootStrip(driver.UntilLessonRun(), $"{lesson.Stage:000}-run", Board, [.. moments]);
        }
    }
}
