// The namespaces that nearly every feature needs, shared by all the projects above the engine.
global using DariVor.Common;
global using DariVor.Core;
global using DariVor.Features.Ads;
global using DariVor.Features.Cards;
global using DariVor.Features.Cups;
global using DariVor.Features.EliminationRace;
global using DariVor.Features.LevelMechanics;
global using DariVor.Features.Missions;
global using DariVor.Features.PowerUps;
global using DariVor.Features.Race;
global using DariVor.Features.Racers;
global using DariVor.Features.SkipIts;
global using DariVor.Features.Track;
global using DariVor.FTUE;
global using DariVor.Platform;
global using Haptic;
global using Tracking;
