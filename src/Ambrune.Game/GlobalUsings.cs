global using Ambrune.Engine;
global using Ambrune.Game.Frame;
global using Ambrune.Game.Board;
global using Ambrune.Game.Match;
global using Ambrune.Game.Services;
global using Ambrune.Game.Stage;
global using Ambrune.Game.Lobby;
global using Ambrune.Game.Rewards;
