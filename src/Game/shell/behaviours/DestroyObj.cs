/*
 * Offers delayed hiding as methods without arguments, the counterpart of DelayedShow. Each one
 * passes its number of seconds to HideAfter, which starts a run that waits and then hides the
 * component's own object. ActivateMe shows the object at once and leaves pending runs alone.
 */
namespace Beltworks.Shell;

/// <summary>Hides its own object after a delay. Whatever hides the object first ends every pending run.</summary>
public abstract class DelayedHide : Component
{
    public void ActivateMe() => Object.Show();

    /// <summary>
    /// With several calls the shortest wait wins: after calls for 5 seconds and 1 second together,
    /// the object hides at 1, which also ends the longer run, so showing it again at 2 is not
    /// undone at 5.
    /// </summary>
    protected void HideAfter(double seconds) => Run(RemoveAfterSeconds(seconds));

    IEnumerable<Wait> RemoveAfterSeconds(double seconds) => Wait.Then(seconds, Object.Hide);
}

/// <summary>
/// Go by the argument and not the name: Des_obj waits 3 seconds, and Des_obj_075S waits 0.75.
/// </summary>
public class DestroyObj : DelayedHide
{
    public void Des_obj_0_01() => HideAfter(0.01);
    public void Des_obj_1() => HideAfter(1);
    public void Des_obj_05S() => HideAfter(0.5);
    public void Des_obj_0_5() => HideAfter(0.5);
    public void Des_obj_5_S() => HideAfter(5);
    public void Des_obj() => HideAfter(3);
    public void Des_obj_3() => HideAfter(3);
    public void Des_4_obj() => HideAfter(4);
    public void Des_4_2_Second() => HideAfter(4.2);
    public void Des_4_5obj() => HideAfter(4.5);
    public void Des_5_Second() => HideAfter(5);
    public void Des_PoweredLever() => HideAfter(0.16);
    public void Des_obj7() => HideAfter(7);
    public void Des_obj_11_S() => HideAfter(11);
    public void Des_obj_01S() => HideAfter(0.1);
    public void Des_obj_1_5S() => HideAfter(1.5);
    public void Des_obj_1_08S() => HideAfter(1.5); // Not 1.08.
    public void Des_obj_075S() => HideAfter(0.75);
    public void Des_obj_1S() => HideAfter(1);
    public void Des_obj_2_5S() => HideAfter(2.5);
    public void Des_obj_3S() => HideAfter(3);
    public void Des_obj_4_S() => HideAfter(4);
    public void Des_obj_9_S() => HideAfter(9);
    public void Des_obj_10_S() => HideAfter(10);
    public void Des_obj_8_S() => HideAfter(8);
    public void Des_obj_18_S() => HideAfter(18);
}

/// <summary>
/// Des_obj1S waits 0.25 seconds here, but 1 in the class below.
/// </summary>
public class DestroyObj_025S : DelayedHide
{
    public void Des_obj1S() => HideAfter(0.25);
}

public class DestroyObj_1S : DelayedHide
{
    public void Des_obj1S() => HideAfter(1);
}
