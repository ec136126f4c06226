/*
 * Asks the device anew on each read and caches nothing.
 */
namespace Util;

public static class InternetChecker
{
    public static bool IsInternetAvaiable => Device.IsOnline;
}
