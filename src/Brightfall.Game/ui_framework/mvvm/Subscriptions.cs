/*
 * Keeps, for each member name, the actions to run when it changes and the property found for it by
 * reflection. Add fills both dictionaries under one key, and Run, Write and PropertyHolding work
 * from them. A member that was never added has neither, so running or writing it does nothing.
 */
using System.Reflection;

namespace Morvanti.MVVM;

/// <summary>The update actions of one observable, and the properties behind them, by subscription key.</summary>
internal sealed class Subscriptions(object owner, Dictionary<string, Action<object?>?> actionDict)
{
    private readonly Dictionary<string, PropertyInfo?> propertyCache = [];

    public Subscriptions(object owner)
        : this(owner, [])
    {
    }

    public static string KeyOf(string memberName) => "set_" + memberName;

    public bool Has(string key) => actionDict.ContainsKey(key);

    public PropertyInfo? PropertyUnder(string key) => propertyCache.GetValueOrDefault(key);

    public void Add(string memberName, Action<object?> action)
    {
        string key = KeyOf(memberName);
        // A missing key counts as null, and null plus an action is that action. The same action
        // added twice runs twice.
        actionDict[key] = actionDict.GetValueOrDefault(key) + action;
        if (!propertyCache.ContainsKey(key))
        {
            propertyCache[key] = ReflectUtils.PropertyOf(owner.GetType(), memberName);
        }
    }

    public void Remove(string memberName, Action<object?> action)
    {
        if (Has(KeyOf(memberName)))
        {
            // The key stays, holding null once the last action is gone, so Has still answers true
            // and Run does nothing.
            actionDict[KeyOf(memberName)] -= action;
        }
    }

    /// <summary>An action that fails ends this change for those after it, but never reaches the setter.</summary>
    public void Run(string key, object? value)
    {
        try
        {
            actionDict.GetValueOrDefault(key)?.Invoke(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void Write(string memberName, object? value) => PropertyUnder(KeyOf(memberName))?.SetValue(owner, value);

    public PropertyInfo? PropertyHolding(object value)
    {
        foreach (var property in propertyCache.Values)
        {
            if (property is not null && value.Equals(property.GetValue(owner)))
            {
                return property;
            }
        }

        return null;
    }

    /// <summary>Subscriptions for another object that share these very actions.</summary>
    public Subscriptions SharedWith(object other)
    {
        // Both objects hold the same dictionary, so a later Add or Remove through one changes what
        // the other runs.
        var shared = new Subscriptions(other, actionDict);
        foreach (var (key, property) in propertyCache)
        {
            shared.propertyCache[key] = ReflectUtils.PropertyOf(other.GetType(), property?.Name);
        }

        return shared;
    }
}
