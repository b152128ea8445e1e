/*
 * Builds the figures of the cast, walks through their parts and collects the sprite names that
 * each part's widget can show, then looks each distinct name up in the shipped art.
 */
namespace Ambrune.Tests.Frame;

public class CastTests
{
    /// <summary>Sprite names are put together from poses, colours and costumes, and a picture shows only one frame of each.</summary>
    [Fact]
    public void EveryPartFrameAndParticleHasItsDrawing()
    {
        // New poses and colours are picked up from their enums, but another kind of figure, or a
        // tenth title character, has to be added here by hand.
        SceneObject[] figures =
        [
            .. Enum.GetValues<RabbitPose>().Select(pose => Cast.Rabbit("", pose)),
            .. Enum.GetValues<OctopusColor>().Select(color => Cast.WalkingOctopus("", color)),
            .. Enumerable.Range(1, 9).Select(Cast.TitleCharacter),
            Cast.StageBear(""), Cast.StageChick(""), Cast.StageTruck(""), Cast.WalkingRabbit(""), Cast.WalkingTruck(""),
            Cast.Hammer(""), Cast.OctopusBomb(""), Cast.OctopusSplash(""), Cast.CarpetAcross(""),
        ];

        var sprites = figures.SelectMany(figure => figure.Descendants()).SelectMany(part => part.TryGet<Widget>() switch
        {
            FrameAnimation animation => animation.Frames,
            Sprite sprite => [sprite.Name],
            Particles particles => particles.Style.Sprites,
            _ => [],
        });

        Assert.All(sprites.Distinct(), sprite => Assert.NotNull(Shipped.Art.Find(sprite)));
    }
}
