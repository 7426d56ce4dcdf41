using System.Runtime.CompilerServices;

namespace Tarvik.Core.Rules.Engine;

/// <summary>An interpolated log line that is never put together while its engine's log is off.</summary>
[InterpolatedStringHandler]
internal ref struct EngineLogLine
{
    private DefaultInterpolatedStringHandler text;

    public EngineLogLine(int literalLength, int formattedCount, ActionManager am, out bool isWanted)
    {
        isWanted = am.IsLogging;
        if (isWanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public string ToStringAndClear() => text.ToStringAndClear();
}
