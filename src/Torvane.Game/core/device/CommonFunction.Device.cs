/*
 * Reads network, battery and permission state from the device on each call and keeps nothing.
 * Reachability is tested before the kind of connection, so mobile data counts only while the
 * network is reachable.
 */
namespace Torvane;

public static partial class CommonFunction
{
    public static EnumNetWorkState GetNetWorkState() =>
        !Network.IsReachable ? EnumNetWorkState.No : Machine.IsOnMobileData ? EnumNetWorkState.Mobile : EnumNetWorkState.Wif;

    public static bool GetNetWorkIsOpen() => GetNetWorkState() is EnumNetWorkState.Wif or EnumNetWorkState.Mobile;

    /// <summary>The charge in percent; -100 when the device cannot tell.</summary>
    public static float GetBatteryLevel() => Convertfloat(Machine.BatteryLevel.ToString()) * 100;

    public static bool GetUserAuthorization(UserAuthorization access) => Machine.IsAuthorized(access);
}
