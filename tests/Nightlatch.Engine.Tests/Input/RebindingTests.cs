/*
 * Checks that bindings can be changed after loading, by overriding a path or rewriting processors,
 * and that overrides can be saved, loaded and removed. Saved overrides name their binding by id,
 * which lets a second, freshly loaded action set take them over.
 */
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Tests.Input;

public class RebindingTests
{
    [Fact]
    public void An_override_takes_the_place_of_the_path_and_survives_a_save_and_load()
    {
        var set = new TestActionSet();
        var interact = set.World["Interact"];
        // Index 1 is the E key binding, id b12; index 0 is the left mouse button and stays as it
        // was.
        interact.ApplyBindingOverride(1, "<Keyboard>/f");
        var saved = set.Asset.SaveBindingOverridesAsJson();

        var fresh = new TestActionSet();
        fresh.Asset.LoadBindingOverridesFromJson(saved);
        fresh.World.Enable();
        // The override replaces the path, so the old key must no longer work.
        fresh.Driver.Press(Key.E);
        fresh.Frame();
        Assert.False(fresh.World["Interact"].IsPressed());
        fresh.Driver.Press(Key.F);
        fresh.Frame();

        Assert.True(fresh.World["Interact"].WasPressedThisFrame());
        Assert.Equal("F", fresh.World["Interact"].Bindings[1].ToDisplayString());
        Assert.Contains("\"id\":\"b12\"", saved);
    }

    [Fact]
    public void Removing_overrides_restores_the_map_and_unknown_ids_are_skipped()
    {
        var set = new TestActionSet();
        // The first entry has an id that no binding uses and must not stop the second from being
        // applied.
        set.Asset.LoadBindingOverridesFromJson("""{"bindings":[{"action":"World/Gone","id":"zz","path":"<Keyboard>/x"},{"action":"World/Run","id":"b14","path":"<Keyboard>/leftCtrl"}]}""");
        Assert.Equal("<Keyboard>/leftCtrl", set.World["Run"].Bindings[0].EffectivePath);

        set.Asset.RemoveAllBindingOverrides();

        Assert.Equal("<Keyboard>/shift", set.World["Run"].Bindings[0].EffectivePath);
        // Only overrides are saved, so none left means an empty list.
        Assert.Equal("""{"bindings":[]}""", set.Asset.SaveBindingOverridesAsJson());
    }

    [Fact]
    public void Rewriting_a_bindings_processors_changes_the_look_scale()
    {
        var set = new TestActionSet();
        set.World.Enable();
        // The map is already enabled, so the new scale must take effect without enabling it again.
        // It replaces the loaded 0.1: a movement of 10 gives 2 and -2.
        set.World["Look"].Bindings[0].Processors = "scaleVector2(x=0.2,y=-0.2)";

        set.Driver.AimMouse(new System.Numerics.Vector2(10, 10));
        set.Frame();

        Assert.Equal(new System.Numerics.Vector2(2, -2), set.World["Look"].ReadValue<System.Numerics.Vector2>());
    }
}
