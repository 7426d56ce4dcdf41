global using Tarvik.Core.Cards;
global using Tarvik.Core.Cards.Effects;
global using Tarvik.Core.Cards.InPlay;
global using Tarvik.Core.Rules.Automation;
global using Tarvik.Core.Rules.Engine;
global using Tarvik.Core.Rules.Queries;
global using Tarvik.Core.Rules.State;
global using Tarvik.Core.Rules.Turns;
