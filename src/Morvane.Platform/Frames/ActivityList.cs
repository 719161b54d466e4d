namespace Morvane.Platform.Frames;

/// <summary>The running activities of one kind, advanced in the order in which they were started.</summary>
sealed class ActivityList(Clock clock)
{
    readonly List<Activity> items = [];

    public IReadOnlyList<Activity> Items => items;

    public void Add(Activity activity)
    {
        activity.LastFrame = clock.Frame;
        items.Add(activity);
    }

    public void Advance()
    {
        for (int i = 0; i < items.Count; i++)
        {
            var activity = items[i];
            if (activity.LastFrame == clock.Frame || !activity.IsRunning || !activity.Owner.IsActiveInTree)
                continue;
            activity.LastFrame = clock.Frame;
            activity.Advance();
        }
        items.RemoveAll(static activity => !activity.IsRunning);
    }
}
