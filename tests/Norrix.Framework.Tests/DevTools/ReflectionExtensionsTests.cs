/*
 * Checks that the reflection helpers search just one type for a field, the object's own unless
 * another is given.
 */
using Norrix.Framework.DevTools;

namespace Norrix.Framework.Tests.DevTools;

public sealed class ReflectionExtensionsTests
{
    [Fact]
    public void AFieldIsFoundOnlyInTheTypeThatDeclaresIt()
    {
        var child = new Child();
        child.SetReflectedField("m_Count", 2);
        // Parent declares m_Name, so without a type this write is silently dropped and the later
        // read gives null.
        child.SetReflectedField("m_Name", "ignored");
        Assert.Equal("2 first", child.GetReflectedProperty<string>("Summary"));
        Assert.Null(child.GetReflectedField<string>("m_Name"));

        child.SetReflectedField("m_Name", "second", typeof(Parent));
        Assert.Equal((2, "second"), (child.GetReflectedField<int>("m_Count"), child.GetBaseReflectedField<string>("m_Name")));
        // A field that exists but holds another type throws instead of giving null.
        Assert.Throws<InvalidCastException>(() => child.GetReflectedField<string>("m_Count"));
    }

    private class Parent
    {
        protected string m_Name = "first";
    }

    private sealed class Child : Parent
    {
        private readonly int m_Count = 1;

        private string Summary => $"{m_Count} {m_Name}";
    }
}
