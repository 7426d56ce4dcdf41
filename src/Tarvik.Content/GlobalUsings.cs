global using Tarvik.Core.Cards;
global using Tarvik.Core.Cards.Effects;
