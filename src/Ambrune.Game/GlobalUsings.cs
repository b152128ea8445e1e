global using Ambrune.Engine;
global using Ambrune.Game.Frame;
