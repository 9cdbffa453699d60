/*
 * Pins down the rules of an event bus keyed by enum values. A raise names a key and a list of
 * types, calls the handlers subscribed with that same list in order, and returns null unless a
 * function handler answers. The payload is matched to the types by position. The constructor gives
 * the bus its own log and copies each message to a list, so tests can compare the whole log.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Core.Events;

namespace Nightlatch.Game.Tests.Core.Events;

public class EnumEventBusTests
{
    private readonly List<string> _logged = [];
    private readonly CommonEnumEventus _bus;

    public EnumEventBusTests()
    {
        var log = new Log();
        log.AddSink(entry => _logged.Add(entry.Message));
        _bus = new CommonEnumEventus(log);
    }

    [Fact]
    public void A_raise_calls_only_handlers_of_exactly_its_types_in_order_and_twice_when_subscribed_twice()
    {
        var calls = new List<string>();
        // Kept in a variable so that the very same delegate can be subscribed twice; it is then
        // called twice.
        Action<float> fade = d => calls.Add($"fade {d}");
        _bus.SubscribeAction(ECommonEvents.HudFadeIn, fade);
        // A float would fit an object parameter, but the type lists differ, so this handler is
        // passed over, as is the one with two parameters.
        _bus.SubscribeAction<object>(ECommonEvents.HudFadeIn, _ => calls.Add("object"));
        _bus.SubscribeAction<float, bool>(ECommonEvents.HudFadeIn, (_, _) => calls.Add("two"));
        _bus.SubscribeAction(ECommonEvents.HudFadeIn, fade);

        var result = _bus.Invoke<float>(ECommonEvents.HudFadeIn, 1.0f);

        Assert.Null(result);
        Assert.Equal(["fade 1", "fade 1"], calls);
        Assert.Equal(["INVOKED"], _logged);
    }

    [Fact]
    public void An_element_of_another_type_arrives_as_the_default_and_extra_elements_are_ignored()
    {
        var received = new List<(int Source, float Fade, bool Loop)>();
        _bus.SubscribeAction<int, float, bool>(ECommonEvents.StopSound, (s, f, l) => received.Add((s, f, l)));

        // 7 is an int and arrives as it is. The 1 is also an int where a float is wanted, and it
        // is not converted, so the handler gets 0. The fourth element has no type to go with and
        // is dropped.
        _bus.Invoke<int, float, bool>(ECommonEvents.StopSound, 7, 1, true, "extra");

        Assert.Equal([(7, 0f, true)], received);
    }

    [Fact]
    public void A_function_handler_returns_at_once_and_later_handlers_are_not_called()
    {
        var later = false;
        _bus.SubscribeFunction<float, string>(ECommonEvents.PlaySound, f => $"got {f}");
        // A function's list includes its return type, so this action shares the list float, string
        // with the function above. Just the early return keeps it from being called.
        _bus.SubscribeAction<float, string>(ECommonEvents.PlaySound, (_, _) => later = true);

        Assert.Equal("got 2", _bus.Invoke<float, string>(ECommonEvents.PlaySound, 2f));
        Assert.False(later);
    }

    [Fact]
    public void A_key_nobody_subscribed_to_still_logs_and_returns_nothing()
    {
        Assert.Null(_bus.Invoke<float>(ECommonEvents.PlaySoundOneShot, 1f));
        Assert.Equal(["INVOKED"], _logged);
    }

    [Fact]
    public void UnsubscribeAll_empties_the_key_only_when_it_holds_the_handler()
    {
        var calls = 0;
        Action<float> first = _ => calls++;
        Action<float> stranger = _ => { };
        _bus.SubscribeAction(ECommonEvents.HudFadeIn, first);
        _bus.SubscribeAction<float>(ECommonEvents.HudFadeIn, _ => calls++);

        // The key does not hold stranger, so both handlers stay and the next raise brings the
        // count to 2. Passing first then clears both, and the last raise adds nothing.
        _bus.UnsubscribeAll(ECommonEvents.HudFadeIn, stranger);
        _bus.Invoke<float>(ECommonEvents.HudFadeIn, 1f);
        _bus.UnsubscribeAll(ECommonEvents.HudFadeIn, first);
        _bus.Invoke<float>(ECommonEvents.HudFadeIn, 1f);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_short_payload_fails_the_raise_after_the_earlier_handlers_ran()
    {
        var earlier = 0;
        _bus.SubscribeAction(ECommonEvents.HudFadeIn, () => earlier++);
        _bus.SubscribeAction<float, float>(ECommonEvents.HudFadeIn, (_, _) => { });

        // This raise without types is what brings earlier to 1. The next one asks for two floats
        // and passes the handler without parameters by.
        _bus.Invoke(ECommonEvents.HudFadeIn);
        // The second float is read from index 1 of a payload with one element. A missing element
        // throws, whereas one of the wrong type becomes the default.
        Assert.Throws<IndexOutOfRangeException>(() => _bus.Invoke<float, float>(ECommonEvents.HudFadeIn, 1f));
        Assert.Equal(1, earlier);
    }

    [Fact]
    public void A_subscription_bound_to_a_lifetime_leaves_when_it_ends()
    {
        var calls = 0;
        using var scene = new CancellationTokenSource();
        // Cancelling the token ends the subscription without an unsubscribe call, so the second
        // raise finds no handler.
        _bus.SubscribeAction<float>(ECommonEvents.HudFadeIn, _ => calls++, scene.Token);

        _bus.Invoke<float>(ECommonEvents.HudFadeIn, 1f);
        scene.Cancel();
        _bus.Invoke<float>(ECommonEvents.HudFadeIn, 1f);

        Assert.Equal(1, calls);
    }
}
