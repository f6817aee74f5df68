using System.Reflection;

namespace Brightfall.Game;

/// <summary>Tries out listing a component's methods and calling them by name.</summary>
public sealed class GlobalCallFunc : Pyne.Samples.SingletonMono<GlobalCallFunc>
{
    public TestFunction testFunc = null!;

    public void Test1()
    {
        var methods = typeof(TestFunction).GetMethods();
        Log.Error($"{methods.Length}");
        foreach (var method in methods)
        {
            var parameters = method.GetParameters();
            Log.Error(FileUtilities.JSONSerializer.Serialize($"{method.Name},{parameters.Length}"));
            foreach (var parameter in parameters)
            {
                Log.Error(parameter.ParameterType.ToString());
                Log.Error(parameter.ToString());
            }
        }
    }

    public void Test2() => CallByName(nameof(TestFunction.Test1));

    public void Test3() => CallByName(nameof(TestFunction.Test2), "abcd");

    /// <summary>Calls the method on every component of the test object that has one for these arguments.</summary>
    private void CallByName(string name, params object[] arguments)
    {
        foreach (var component in testFunc.Owner.Components)
        {
            component.GetType().GetMethod(name, Type.GetTypeArray(arguments))
                ?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
