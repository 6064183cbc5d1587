global using System.Numerics;
global using Quorvel.Engine.Audio;
global using Quorvel.Engine.Input;
global using Quorvel.Engine.Routines;
global using Quorvel.Engine.Scenes;
global using Quorvel.Engine.Tweening;
global using Quorvel.Engine.UI;
global using Quorvel.Engine.World;
