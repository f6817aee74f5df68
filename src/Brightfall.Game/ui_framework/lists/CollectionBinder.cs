using System.Reflection;

namespace Morvanti.MVVM;

/// <summary>
/// A binder that follows an observable list in a copy of its own. Items from before the binding are not seen.
/// </summary>
public abstract class CollectionBinder : BinderBase
{
    public readonly BindingField observableList = new("Data Source");

    protected readonly List<object?> orgDataList = [];

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Bind();
        }
    }

    /// <summary>A row that shows the item, from the template that bears the item's text form as its name.</summary>
    protected static RecycledRow? RowFor(RecyclingList listView, object? item)
    {
        var row = item is null ? null : listView.NewRow(item.ToString());
        row?.Owner.Require<IModule>().OriginalData = item;
        return row;
    }

    /// <summary>The same for a row that needs no wiring when it is first used.</summary>
    protected static RecycledRow? PlainRow(RecyclingList listView, object? item)
    {
        var row = RowFor(listView, item);
        row?.IsInitialized = true;
        return row;
    }

    protected virtual void Bind()
    {
        var viewModel = GetViewModel();
        var member = ReflectUtils.GetMemberInfo(viewModel, observableList.member, MemberTypes.Field, MemberTypes.Property);
        if (member is null)
        {
            ReportMissing(observableList.member);
        }
        else if ((IObservaleCollection?)member.ReadFrom(viewModel!) is { } list)
        {
            list.OnAddObject += HandleOnAdd;
            list.OnInsertObject += HandleOnInsert;
            list.OnRemoveObject += HandleOnRemove;
            list.OnRemoveAt += HandleOnRemoveAt;
            list.OnClearObjects += HandleOnClear;
            list.OnChangeObject += HandleOnChange;
            OnBound(list);
        }
    }

    /// <summary>For a binder that wants the items from before the binding after all.</summary>
    protected virtual void OnBound(IObservaleCollection list) { }

    protected virtual void HandleOnAdd(object? item) => orgDataList.Add(item);

    protected virtual void HandleOnInsert(int index, object? item)
    {
        orgDataList.Insert(index, item);
        OnItemsMoved();
    }

    protected virtual void HandleOnRemoveAt(int index)
    {
        orgDataList.RemoveAt(index);
        OnItemsMoved();
    }

    protected virtual void HandleOnClear()
    {
        orgDataList.Clear();
        OnItemsMoved();
    }

    protected virtual void HandleOnChange(int index, object? item)
    {
        orgDataList[index] = item;
        OnItemsMoved();
    }

    /// <summary>Follows every change of the copy but an addition at its end.</summary>
    protected abstract void OnItemsMoved();

    private void HandleOnRemove(object? item)
    {
        if (orgDataList.IndexOf(item) is >= 0 and var index)
        {
            HandleOnRemoveAt(index);
        }
    }
}
