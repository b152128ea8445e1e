global using Ambrune.Engine;
global using Ambrune.Game.Frame;
global using Ambrune.Game;
global using Ambrune.Tools.Sound;
global using Ambrune.Tools;
