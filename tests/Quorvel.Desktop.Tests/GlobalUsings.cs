global using System.Diagnostics;
global using System.Globalization;
global using System.Numerics;
global using Quorvel.Game.Core;
global using Quorvel.Playtest;
global using static Quorvel.Game.Core.CurrentSave;
