/*
 * Gives code constants for resource ids, each equal to its own name in its own case. The typed
 * reads of LoadManager lower-case an id first, while its Add and Remove use the spelling they are
 * given.
 */
namespace Torvane;

/// <summary>The resource ids that code names.</summary>
public static class ResourceId
{
    public const string UI_Gray = nameof(UI_Gray);
    public const string getExpEffect = nameof(getExpEffect);
    public const string ItemTip = nameof(ItemTip);
    public const string heroTrain = nameof(heroTrain);
    public const string trainTask2 = nameof(trainTask2);
    public const string ConfigDev = nameof(ConfigDev);
    public const string EventLogText = nameof(EventLogText);
    public const string ZLShouTa01 = nameof(ZLShouTa01);
    public const string ZLShouTa02 = nameof(ZLShouTa02);
    public const string ZLShouTa03 = nameof(ZLShouTa03);
    public const string ZLShouTa04 = nameof(ZLShouTa04);
    public const string ZLShouTa05 = nameof(ZLShouTa05);
}
