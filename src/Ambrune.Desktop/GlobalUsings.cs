global using Ambrune.Engine;
global using SDL;
global using static SDL.SDL3;
