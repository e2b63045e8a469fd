namespace Beltworks.Tests;

/// <summary>A test of what permissions forbid, which the superuser is never forbidden.</summary>
public sealed class UnprivilegedFactAttribute : FactAttribute
{
    public UnprivilegedFactAttribute()
    {
        if (Environment.IsPrivilegedProcess) Skip = "The superuser may write where permissions forbid it.";
    }
}
