namespace Beltworks.Baker;

/// <summary>A recipe cannot be baked, for a reason that its author or the person building can mend.</summary>
public sealed class RecipeException(string message, Exception? inner = null) : Exception(message, inner);
