global using Ambrune.Engine;
global using Ambrune.Game.Frame;
global using Ambrune.Game.Board;
global using Ambrune.Game.Match;
global using Ambrune.Game.Services;
