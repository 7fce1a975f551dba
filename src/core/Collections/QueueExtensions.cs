public static class QueueExtensions
{
    /// <summary>Puts the element at the front of the queue, so that it is the next to be taken out.</summary>
    public static void EnqueueEnd<T>(this Queue<T> queue, T obj)
    {
        queue.Enqueue(obj);
        for (var i = 1; i < queue.Count; i++)
            queue.Enqueue(queue.Dequeue());
    }
}
