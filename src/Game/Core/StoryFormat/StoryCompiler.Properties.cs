/*
 * Fills the declared objects from the "key = value" lines of their blocks. Compile runs
 * SetProperties over all blocks only once every file is declared, so a value may name an object
 * written later or in another file. A property is tried as a whole feature, then as one member of
 * a feature, and is otherwise kept in the story's Extras for the kind's holder; both feature paths
 * end in Assign, which converts the value. AddBackReferences must run after that, since it mirrors
 * the relations that Assign has filled in.
 */
using System.Reflection;

namespace Vantoro.Fennick;

public sealed partial class StoryCompiler
{
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private void SetProperties(Block block)
    {
        // Taken out before the loop below, which would otherwise treat it as a property of the
        // content; ConnectStory wires it later.
        block.Then = Take(block.Properties, "then");
        if (block.Content is ArticyNavigationRule place)
        {
            place.Template.NavigationRulesProperties.SceneName = place.Name;
        }

        // Removing "chance" here keeps the loop below from handling it a second time.
        if (block.Content is ContextualStartDialogue && Take(block.Properties, "chance") is { } chance)
        {
            Report(chance.Source, "a passage always runs; give the 'goto' a 'random' instead");
        }

        foreach (var property in block.Properties)
        {
            // Each property has its own guard, so one mistake is reported at its line and the rest
            // are still set.
            Guard(property.Source, () =>
            {
                if (!TrySetWholeFeature(block.Content, property) && !TrySetFeatureProperty(block.Content, property))
                {
                    KeepForHolder(block, property);
                }
            });
        }
    }

    /// <summary>"happy = 20, 3, Decline" fills a feature in order; "level2 name = …" one property of it.</summary>
    private bool TrySetWholeFeature(ContentObject owner, StoryProperty property)
    {
        if (!StoryKeys.Features.TryGetValue(property.Key, out var type) || owner.GetFeature(type) is not { } feature)
        {
            return false;
        }

        // Members that Feature itself declares are left out, so that the values written line up
        // with the feature's own properties, in the order reflection returns them.
        var members = type.GetProperties().Where(member => member.DeclaringType != typeof(Feature)).ToList();
        if (property.Part is not "")
        {
            var member = members.Find(known => known.Name.EqualsInvariant(property.Part))
                ?? throw new FormatException(StoryMistake.Unknown("part", property.Part, members.Select(known => known.Name)));
            Assign(feature, member, property);
            return true;
        }

        // Zip stops at the shorter side: with "20, 3" for three members the third keeps its
        // default, and surplus values are dropped without a report.
        foreach (var (member, value) in members.Zip(property.Items))
        {
            Assign(feature, member, property with { Value = value });
        }

        return true;
    }

    /// <summary>
    /// Names are tried in the order MembersOf gives them, and the first that a feature has as a
    /// writable property wins. False hands the property on to KeepForHolder.
    /// </summary>
    private bool TrySetFeatureProperty(ContentObject owner, StoryProperty property)
    {
        // A feature has room for one macro; the holder keeps the whole list.
        foreach (var name in StoryKeys.MembersOf(property.Key + property.Part).Where(name => !StoryKeys.HoldsMacros(name)))
        {
            // From the last, so that "duration" is the buff's own and not one of its feelings'.
            if (owner.FeatureTypes.LastOrDefault(type => type.GetProperty(name, AnyCase) is { CanWrite: true }) is { } found)
            {
                var member = found.GetProperty(name, AnyCase)!;
                Assign(owner.GetFeature(found)!, member, property);
                return true;
            }
        }

        return false;
    }

    private void KeepForHolder(Block block, StoryProperty property)
    {
        if (block.Kind.Holder is null)
        {
            throw new FormatException($"a {block.Kind.Keyword} has no '{property.Key}'");
        }

        // A localized member needs its wording in the language tables, so Text enters it under a
        // key made from the technical name and the member, and the property carries the result
        // along.
        if (StoryValues.Find(block.Kind.Holder, property.Key + property.Part) is PropertyInfo member
            && member.PropertyType == typeof(ArticyLocalizedString))
        {
            property = property with { Text = Text($"{block.Content.TechnicalName}_{member.Name}.Text", property.Value, property.Source) };
        }

        _story.Extras.TryAdd(block.Content, []);
        _story.Extras[block.Content].Add(property);
    }

    private void Assign(Feature feature, PropertyInfo member, StoryProperty property)
    {
        var (owner, type) = (feature.Owner!, member.PropertyType);
        var current = member.GetValue(feature);
        // Items are added to what the list already holds, so a repeated key extends it. This path
        // returns before the constraint check below.
        if (current is IList list)
        {
            var itemType = type.GenericTypeArguments[0];
            Array.ForEach(property.Items, item => list.Add(StoryValues.Scalar(item, itemType) ?? Resolve(item, itemType, owner)));
            if (member.Name == nameof(GeneralConditionsFeature.RequiredAssets))
            {
                // TryAdd keeps the line of the first "requires", where FindSelfRequirements and
                // FindUnheardScenes report.
                _requiresAt.TryAdd(owner, property.Source);
            }

            return;
        }

        // A script key that is repeated adds to the script: every condition must hold, every instruction runs.
        var part = feature is BadgeLevelFeature ? property.Key.Capitalize() : member.Name;
        // The current value picks the conversion. A condition "a" followed by "b" becomes "(a) &&
        // (b)", the brackets keeping an "||" inside either from changing the meaning; instruction
        // lines are joined with "; " after the earlier script. Text overwrites an entry with the
        // same key, so a badge level's key is built from the property key, such as Level2, and not
        // from the member name.
        member.SetValue(feature, current switch
        {
            FlowText => Text($"{owner.TechnicalName}_{part}.Text", property.Value, property.Source),
            ScriptCondition { IsEmpty: true } => Script<ScriptCondition>(property.Value, property.Source),
            ScriptCondition first => Script<ScriptCondition>($"({first}) && ({property.Value})", property.Source),
            ScriptInstruction first => Script<ScriptInstruction>(
                string.Join("; ", property.Value.Split('\n').Prepend(first.RawScript).Where(step => step is not "")), property.Source),
            _ => StoryValues.Scalar(property.Value, type) ?? Resolve(property.Value, type, owner),
        });
        // Checked on the value as stored, after conversion; a refused value is reported but stays
        // set.
        if (Constraint.Of(member) is var allowed && !allowed.Allows(member.GetValue(feature)))
        {
            throw new FormatException($"'{property.Key}' must be {allowed}");
        }
    }

    /// <summary>A relation written on one side is filled in on the other.</summary>
    private void AddBackReferences()
    {
        foreach (var content in _blocks.Select(block => block.Content))
        {
            content.GetFeature<GameItemPropertiesFeature>()?.ItemSets
                .ForEach(set => AddOnce(set.Template.ItemSetReferences.GameItemsMatchingItemset, (ArticyItem)content));
            content.GetFeature<GameItemPropertiesFeature>()?.Labels
                .ForEach(label => AddOnce(label.Template.LabelReferences.ReferencedByGameItems, (ArticyItem)content));
            content.GetFeature<DecorationPropertiesFeature>()?.DecorationSlotSlot?.Template
                .DecorationSlotReferences.DecorationsUsingThisSlot.Add((ArticyItem)content);
            content.GetFeature<NavigationRulesPropertiesFeature>()?.NavigationGroups
                .ForEach(group => AddOnce(group.Template.NavigationGroups_Properties.NavigationNames, (ArticyNavigationRule)content));
            content.GetFeature<NavigationGroups_PropertiesFeature>()?.NavigationNames
                .ForEach(place => AddOnce(place.Template.NavigationRulesProperties.NavigationGroups, (ArticyNavigationGroup)content));
            (content.GetFeature<VavezirScrapbookEntryPropertiesFeature>()?.Reflection
                ?? content.GetFeature<VavezirTraumaJornalEntryPropertiesFeature>()?.Reflection)?.Template
                .VavezirReflection_Properties.ReferencedBy.Add(content);
            if (content is ArticyFoodIngredient ingredient && ingredient.Template.FoodIngredientProperties.CreatesFoodItem is { } food)
            {
                food.Template.FoodItemReferences.CreatedByIngredient.Add(ingredient);
                // An ingredient already set is kept, so the first block to create the food wins.
                food.Template.FoodProperties.FoodIngredient ??= ingredient;
            }
        }
    }

    /// <summary>
    /// Keeps a relation that is written on both sides from being listed twice.
    /// </summary>
    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
