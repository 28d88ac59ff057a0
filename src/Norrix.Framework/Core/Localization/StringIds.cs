namespace Norrix.Framework.Core.Localization;

/// <summary>The framework's own texts. A value's name is its key.</summary>
public enum StringIds
{
    Error = 140,
    misc_ok = 165,
}

/// <summary>Looks the framework's own texts up.</summary>
public static class StringIdsHelper
{
    public static string L(this StringIds id) => LocalizationController.Get(id);
}
