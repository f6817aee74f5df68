namespace Brightfall.Game;

/// <summary>Keeps the badge that counts the instruments new to the player.</summary>
public sealed class InstrumentNotiListener : Component
{
    public SceneObject notiObj = null!;

    private Label number = null!;
    private int count;

    protected override void OnCreate()
    {
        number = notiObj.GetInChildren<Label>(includeInactive: true)!;
        notiObj.SetActive(false);
        MessageBus.Instance.Subscribe(MessageBusType.SelectInstrument, OnFirstUse);
        MessageBus.Instance.Subscribe(MessageBusType.NumberNewInstrument, OnCounted);
    }

    protected override void OnDestroy()
    {
        MessageBus.Instance?.Unsubscribe(MessageBusType.SelectInstrument, OnFirstUse);
        MessageBus.Instance?.Unsubscribe(MessageBusType.NumberNewInstrument, OnCounted);
    }

    private void OnFirstUse(Message message) => Show(count - 1);

    private void OnCounted(Message message)
    {
        if (message.data is object[] and [bool replace, int amount, ..])
        {
            Show(replace ? amount : count + amount);
        }
    }

    private void Show(int total)
    {
        count = total;
        notiObj.SetActive(count != 0);
        number.Text = count == 1 ? "" : Numbers.Format(count);
    }
}
