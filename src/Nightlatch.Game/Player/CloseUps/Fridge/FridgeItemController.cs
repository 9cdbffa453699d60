using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>
/// One shelf: as many item pictures as the stock holds of its kind, up to its limit, plus the items the
/// fridge placed on it. Base items join at the end of the list and so are the first to go.
/// </summary>
public sealed class FridgeItemController : Component
{
    private readonly List<FridgeItemView> _items = [];
    private bool _isInitialized;

    public EConsumable ItemType { get; init; }

    /// <summary>Makes a new item picture under the shelf's object.</summary>
    public required Func<Transform, FridgeItemView> ObjectSample { get; init; }

    public string Name { get; init; } = "";

    public string NarrativeDescription { get; init; } = "";

    public string GameplayDescription { get; init; } = "";

    public int MaxCount { get; init; }

    /// <summary>Canvas units between the left edges of two items standing side by side.</summary>
    public float Spacing { get; init; } = 100f;

    public IReadOnlyList<FridgeItemView> BaseItems { get; init; } = [];

    public IReadOnlyList<FridgeItemView> Items => _items;

    /// <summary>Asks the fridge to use one of the kind; true when it was consumed.</summary>
    public event Func<EConsumable, bool>? Used;

    public void Init(int count)
    {
        while (_items.Count > count)
            RemoveItem();
        while (_items.Count < count && _items.Count < MaxCount)
            PutItem();
        if (_isInitialized)
            return;
        _isInitialized = true;
        foreach (var item in BaseItems)
            Join(item);
    }

    public void PutItem()
    {
        var item = ObjectSample(Transform);
        item.Transform.SetParent(Transform, false);
        Join(item);
        Arrange();
    }

    public void RemoveItem()
    {
        var last = _items[^1];
        _items.RemoveAt(_items.Count - 1);
        last.GameObject.Destroy();
        Arrange();
    }

    public bool UseItem() => Used?.Invoke(ItemType) ?? false;

    private void Join(FridgeItemView item)
    {
        item.Used -= OnItemUsed;
        item.Used += OnItemUsed;
        item.GotTexts = Texts;
        item.ItemType = ItemType;
        _items.Add(item);
    }

    private void OnItemUsed() => UseItem();

    private FridgeItemTexts Texts() => new(Localize(Name), Localize(NarrativeDescription), Localize(GameplayDescription));

    private string Localize(string key) => key.Length == 0 ? "" : App.GetLocalization(key, LocalizationExtension.UiTable);

    // The items the shelf made stand side by side from its left end; its own base items keep their places.
    private void Arrange()
    {
        var index = 0;
        foreach (var item in _items.Where(i => !BaseItems.Contains(i)))
            item.GameObject.RectTransform.AnchoredPosition = new Vector2(index++ * Spacing, 0f);
    }
}
