namespace Norrix.Framework.Monetisation.Cloud.Drive;

/// <summary>The calls into the plug-in that knows the device's accounts.</summary>
public static class GoogleAccounts
{
    public const string Zq_GoogleAccounts = "com.norrix.Zq_GoogleAccounts";

    public static GoogleAccountsList? GetAccountsList()
    {
        var json = Native.Bridge.CallStatic<string?>(Zq_GoogleAccounts, "GetAccountsList");
        return SafeRead.Text("The list of accounts", json, parse: Json.ReadFields<GoogleAccountsList>).Value;
    }

    /// <summary>Makes a sign-in with these options prefer the named account.</summary>
    public static void SetAccountName(int optionsHandle, string accountName) =>
        Native.Bridge.CallStatic(Zq_GoogleAccounts, "SetAccountName", optionsHandle, accountName);
}

/// <summary>The accounts on the device.</summary>
public sealed class GoogleAccountsList
{
    public Account[] accounts = [];
}

/// <summary>One account on the device, with the fields of the plug-in's JSON.</summary>
public sealed class Account
{
    public string name = "";
    public string type = "";
    public string accessId = "";

    public string Name => name;
    public string Type => type;
    public string AccessId => accessId;
}
