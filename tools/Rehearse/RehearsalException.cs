namespace Beltworks.Rehearse;

/// <summary>A step of a rehearsal cannot be carried out.</summary>
public sealed class RehearsalException(string message) : Exception(message);
