global using Quorvel.Composer.Mixing;
global using Quorvel.Composer.Notation;
global using Quorvel.Composer.Synthesis;
