global using Ambrune.Engine;
global using Ambrune.Game.Frame;
global using Ambrune.Game;
global using Ambrune.Tools;
global using Ambrune.Game.Board;
global using Ambrune.Game.Match;
global using Ambrune.Tools.Autoplay;
global using Ambrune.Game.Services;
