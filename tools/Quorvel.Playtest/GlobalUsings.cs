global using System.CommandLine;
global using System.Numerics;
global using Quorvel.Engine;
global using Quorvel.Engine.Input;
global using Quorvel.Engine.Scenes;
global using Quorvel.Game;
