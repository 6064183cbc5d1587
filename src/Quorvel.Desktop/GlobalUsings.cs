global using System.Numerics;
global using Quorvel.Engine;
global using Quorvel.Engine.World;
