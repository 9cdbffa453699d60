using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>Fades, locks or lets clicks through a whole branch of UI at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, selectables below it are not interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, raycasts pass through every graphic below it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Makes this group the last one that counts: groups above it have no say below it.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether groups above and at an object allow interaction with it.</summary>
    public static bool AllowsInteraction(GameObject gameObject)
    {
        for (var t = gameObject.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is not { IsActiveAndEnabled: true } group)
                continue;
            if (!group.Interactable)
                return false;
            if (group.IgnoreParentGroups)
                return true;
        }
        return true;
    }
}
