using System.Reflection;

namespace Vanterra.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Wake,
    Start,
    Frame,
    LateFrame,
    PhysicsStep,
    End,
    OnEnable,
    OnDisable,
    OnContact,
    OnPointerDown,
    OnPointerUp,
    OnPointerDrag,
    OnPointerEnter,
    OnPointerExit,
    OnLeaveView,
    OnGui,
    OnSceneLoaded,
    OnResize,
    OnQuit,
    FocusGained,
    FocusLost,
}

/// <summary>The per-step hooks that each type overrides, so that a step visits only those that have work.</summary>
internal sealed class Hooks
{
    private static readonly Hook[] EveryStep =
    [
        Hook.Frame,
        Hook.LateFrame,
        Hook.PhysicsStep,
        Hook.OnLeaveView,
        Hook.OnGui,
    ];
    private readonly Dictionary<Type, Hook[]> known = [];

    public Hook[] Of(Type type) =>
        known.TryGetValue(type, out var hooks)
            ? hooks
            : known[type] = Array.FindAll(EveryStep, hook => Overrides(type, hook));

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMember(hook.ToString(), MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method =>
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
            );
}
