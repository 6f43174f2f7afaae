/*
 * Walks the source's instance fields by reflection and writes each value into the target's field
 * of the same name and exactly the same type. Values are copied shallowly, so both components then
 * share any object a field refers to.
 */
using System.Reflection;

namespace Quorbeck.Game.UI;

/// <summary>Copies the fields that two components share by name and type. What ties each to its own node stays.</summary>
public sealed class ComponentPropertyCopier : Component
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public Component? SourceComponent { get; set; }

    public Component? TargetComponent { get; set; }

    public void CopyFields()
    {
        if (SourceComponent is not { IsAlive: true } source || TargetComponent is not { IsAlive: true } target)
        {
            Log.Warning("Source or Target is null.");
            return;
        }

        // Reflection leaves out private fields declared in a base class, so those keep their
        // values.
        foreach (var field in source.GetType().GetFields(InstanceFields))
        {
            if (target.GetType().GetField(field.Name, InstanceFields) is { } partner && partner.FieldType == field.FieldType)
            {
                partner.SetValue(target, field.GetValue(source));
                Log.Info($"Copied: {field.Name}");
            }
        }
    }
}
