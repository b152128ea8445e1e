/*
 * Drives a game with a renderer attached to each frame and collects the names of pictures the
 * renderer had not prepared, which must be none when the title or the next map page appears.
 */
using SkiaSharp;

namespace Ambrune.Tests.Lobby;

/// <summary>A screen that comes up at once shows only pictures that were rasterised ahead, while the screen before it was on.</summary>
public class FirstSightTests
{
    private static readonly Viewport Small = new(360, 640);

    [Theory]
    [InlineData("the title after the logo")]
    [InlineData("the next page of the map")]
    public void WhatComesUpWasMadeReadyBefore(string what)
    {
        var driver = what == "the title after the logo" ? new GameDriver(new DriverOptions { Scene = SceneFlow.Logo }) : Visit.Lobby(cleared: 23);
        using var renderer = new Renderer(Shipped.Art);
        renderer.WorkAhead();
        using var surface = SKSurface.Create(new SKImageInfo(Small.Width, Small.Height, SKColorType.Bgra8888));
        var unforeseen = new SortedSet<string>();
        // Replacing RunFrame makes each later Run, RunUntil and Click draw its frames too, so a
        // picture that is missing for a single frame is still caught.
        driver.RunFrame = world =>
        {
            world.Step();
            renderer.Draw(world, surface, Small);
            unforeseen.UnionWith(renderer.Unforeseen);
        };

        driver.Run(1);
        // What the first screen itself needed does not count, so the set is emptied before the
        // change of screen.
        unforeseen.Clear();
        if (what == "the title after the logo")
            driver.RunUntil(() => driver.World.SceneName == SceneFlow.Title).Run(1);
        else
            driver.Click(Visit.Right).Run(1);

        Assert.Empty(unforeseen);
    }
}
