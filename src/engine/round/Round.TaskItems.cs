namespace Solitaire.Engine;

partial class Round
{
    /// <summary>A card that carried this task item was uncovered. Without a listener, items stay on their cards.</summary>
    public event Action<string>? CollectTaskItem;

    public List<string> taskItemCollectedList { get; private set; } = [];

    /// <summary>The items still to be found, by the index of the card that carries each.</summary>
    public Dictionary<int, string> taskItemDict { get; private set; } = [];

    /// <summary>Hides an item on so many face-down tableau cards, at least one, picked at random.</summary>
    public void GenerateTaskItems(string taskItemName, int count)
    {
        var candidates = table.cards.FindAll(card => card is { IsInTableau: true, faceUp: false, taskItemKey: null or "" });
        for (var i = 0; i < Math.Max(count, 1) && candidates.Count > 0; i++)
        {
            var card = Rng.Pick(candidates);
            candidates.Remove(card);
            taskItemDict[card.index] = card.taskItemKey = taskItemName;
        }
    }

    public int GetTotalTaskItem(string taskItemName, out int collected)
    {
        collected = taskItemCollectedList.Count(name => name == taskItemName);
        return collected + taskItemDict.Values.Count(name => name == taskItemName);
    }

    internal void Collect(string taskItemName, int cardIndex)
    {
        if (CollectTaskItem is null) return;
        CollectTaskItem(taskItemName);
        taskItemCollectedList.Add(taskItemName);
        taskItemDict.Remove(cardIndex);
    }
}
