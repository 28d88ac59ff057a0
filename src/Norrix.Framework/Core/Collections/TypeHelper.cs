namespace Norrix.Framework.Core.Collections;

/// <summary>Draws from the values of an enumeration.</summary>
public static class TypeHelper
{
    public static T GetRandomEnumValue<T>() where T : struct, Enum => Dice.Pick(Enum.GetValues<T>());
}
