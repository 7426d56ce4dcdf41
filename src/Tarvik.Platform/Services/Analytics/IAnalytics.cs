/*
 * Lets callers record named events, with activation and purchase as calls of their own.
 */
namespace Tarvik.Platform.Services.Analytics;

public interface IAnalytics
{
    void Record(string name, IReadOnlyDictionary<string, string>? parameters = null);

    void RecordActivation();

    void RecordPurchase(float amount, string isoCurrency, IReadOnlyDictionary<string, string> parameters);
}
