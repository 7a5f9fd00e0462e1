namespace LumoCommon.DressOrganization;

/// <summary>Style items by name, in the order in which they came.</summary>
public sealed class StyleItems : OrderedDictionary<string, LumoDressStyleCategoryItemData>;
