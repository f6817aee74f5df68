namespace Brightfall.Game;

/// <summary>A response handler of the older battle client, with the type of record that it expects.</summary>
public sealed class CallBackData(Type type, Action<object?>? callBack, bool removeAfterCallBack)
{
    public Type type = type;
    public Action<object?>? callBack = callBack;
    public bool removeAfterCallBack = removeAfterCallBack;
}
