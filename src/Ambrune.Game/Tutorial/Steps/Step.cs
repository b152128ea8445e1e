namespace Ambrune.Game.Tutorial;

/// <summary>One thing that happens on the lesson board. Steps name cells, and act on whatever is in them by then.</summary>
internal delegate void Step(DemoBoard board);
