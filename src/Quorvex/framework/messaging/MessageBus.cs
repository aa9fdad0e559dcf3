/*
 * Queues messages and hands them to the handlers registered for their type. Annouce enqueues, and
 * Update dispatches in order of arrival until its time budget is spent. High-priority messages
 * skip the queue and reach handlers before the call returns.
 */
namespace Corvanes.Utils;

/// <summary>Carries broadcasts between parts of the game that do not know each other. For the main thread only.</summary>
public sealed class MessageBus : SingletonMono<MessageBus>
{
    private const float MAX_FRAME_TIME = 1f / 60f;

    private readonly Dictionary<int, List<Action<Message>?>> listeners = new(50);
    private Queue<Message> normalMSGs = new(25);
    private bool isInit;

    public static void Annouce(Message message)
    {
        // Has to come before sending: the first Initialize replaces the queue, so a message
        // enqueued earlier would be lost when Start runs it.
        Instance.Initialize();
        Instance.SendMessage(message);
    }

    public static void AnnouceHighPriorityMessage(Message message) => Instance.SendMessage(message, immediately: true);

    public void Initialize()
    {
        if (!isInit)
        {
            normalMSGs = new Queue<Message>(25);
            isInit = true;
        }
    }

    public void Subscribe(int type, Action<Message> handler)
    {
        Initialize();
        if (!listeners.TryGetValue(type, out var handlers))
        {
            listeners[type] = handlers = new(20);
        }

        handlers.Add(handler);
    }

    public void Unsubscribe(int type, Action<Message> handler)
    {
        Initialize();
        listeners.GetValueOrDefault(type)?.Remove(handler);
    }

    public void SendMessage(Message message, bool immediately = false)
    {
        if (immediately)
        {
            DispatchMessage(message);
        }
        else
        {
            normalMSGs.Enqueue(message);
        }
    }

    public void DispatchMessage(Message message)
    {
        // A type without subscribers gives null, the loop condition is then false, and the message
        // is dropped.
        var handlers = listeners.GetValueOrDefault(message.messageType);

        // By position, because handlers subscribe and unsubscribe while they are called.
        for (var i = 0; i < handlers?.Count; i++)
        {
            handlers[i]?.Invoke(message);
        }
    }

    protected override void OnCreated() => Scene.Keep(SceneObject);

    protected override void Start() => Initialize();

    protected override void Update()
    {
        var lastBreakTime = Time.Real;
        // The time is checked between messages, so one slow handler can overrun the budget.
        // Whatever is left waits for the next Update.
        while (isInit && normalMSGs.Count > 0 && Time.Real - lastBreakTime < MAX_FRAME_TIME)
        {
            DispatchMessage(normalMSGs.Dequeue());
        }
    }
}
