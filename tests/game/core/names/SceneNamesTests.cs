using System.Reflection;
using Quirkvat.Scenes;

namespace Quirkvat.Tests;

public sealed class SceneNamesTests
{
    [Fact]
    public void EveryNamedSceneIsBuiltAndEveryBuiltSceneIsNamed()
    {
        var named = typeof(SceneNames)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!);

        Assert.Equal(SceneTable.Names.Order(), named.Order());
    }
}
