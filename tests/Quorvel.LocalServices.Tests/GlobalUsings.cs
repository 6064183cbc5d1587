global using Quorvel.Game.Services;
global using Quorvel.Playtest;
