/*
 * Plays each shipped stage for one second without a move and puts the boards of a map page on one
 * sheet, five to a row, with number, move count and goals above each. One session and one renderer
 * serve all stages.
 */
using SkiaSharp;

namespace Ambrune.Tools;

/// <summary>For every page of the world map, its twenty boards as they start.</summary>
public sealed class ContactSheets : IShotSet
{
    private const int Columns = 5, Side = 300;

    public string Name => "pages";

    public void Take(Camera camera)
    {
        var session = new StageSession();
        using var renderer = new Renderer(Shipped.Art);
        using var font = new SKFont { Size = 15 };
        using var ink = new SKPaint { Color = SKColors.White };
        var view = new Viewport(Side, (int)(Side * World.Height / World.Width));
        foreach (var (index, page) in ShippedStages.All.Chunk(Constant.WORLDMAP_NODE_CNT).Index())
        {
            // The division drops a remainder, so a page must hold a multiple of five stages.
            // Twenty give 4 rows of 320 pixels.
            using var sheet = SKSurface.Create(new SKImageInfo(Columns * Side, page.Length / Columns * (Side + 20)));
            foreach (var (place, (number, stage)) in page.Index())
            {
                session.Start(stage, seed: 1, number);
                session.Game.Builder.SettingCellOutLine();
                for (var frame = 0; frame < World.FramesPerSecond; frame++)
                    session.Step();
                using var screen = renderer.Snapshot(session.Game.World, view);
                var cell = SKRect.Create(place % Columns * Side, place / Columns * (Side + 20), Side, Side + 20);
                // Cuts the middle square out of the screen with 20 pixels more above it, where the
                // caption goes. It is as large as the cell, so the board is drawn without scaling.
                var board = SKRect.Create(0, ((view.Height - Side) / 2) - 20, Side, Side + 20);
                sheet.Canvas.DrawImage(screen, board, cell, SKSamplingOptions.Default);
                var goals = string.Join(", ", stage.m_ListMissionType.Where(kind => kind != MissionType.None).Distinct());
                sheet.Canvas.DrawText($"{number} ({stage.miMoveCount}) {goals}", cell.Left + 8, cell.Top + 18, SKTextAlign.Left, font, ink);
            }

            using var picture = sheet.Snapshot();
            camera.Save(picture, $"{index + 1:00}");
        }
    }
}
