namespace Tarvik.Core.Rules.Automation;

/// <summary>A turn waits for something that its automatic player will never give, or runs in circles.</summary>
public sealed class TurnStalledException(string message) : Exception(message);
