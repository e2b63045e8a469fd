/*
 * Offers delayed showing as methods without arguments, so that a click or another event can call
 * them directly. Each one passes its number of seconds to ShowAfter, which schedules ShowDummy to
 * show the component's own object. Calls are independent, so two of them show the object twice.
 */
namespace Beltworks.Shell;

/// <summary>Shows its own object after a delay. Hiding the object meanwhile does not cancel that.</summary>
public abstract class DelayedShow : Component
{
    /// <summary>
    /// Invoke is used rather than Run because a run ends when its object is hidden, and this object
    /// is usually hidden while it waits.
    /// </summary>
    protected void ShowAfter(double seconds) => Invoke(ShowDummy, seconds);

    void ShowDummy() => Object.Show();
}

/// <summary>
/// Go by the argument and not the name: Cre_obj_05 and Cre_obj_0_5 both wait 0.5 seconds.
/// </summary>
public class CreateObj : DelayedShow
{
    /// <summary>The delay of <see cref="Cre_obj_S"/>.</summary>
    public double myFloat { get; set; }

    public void Cre_obj_0_01() => ShowAfter(0.01);
    public void Cre_obj_0_025() => ShowAfter(0.025);
    public void Cre_obj_05() => ShowAfter(0.5);
    public void Cre_obj_05S() => ShowAfter(0.5);
    public void Cre_obj_0_5() => ShowAfter(0.5);
    /// <summary>
    /// A subclass can change this delay, while Cre_obj_3 stays at 3 seconds.
    /// </summary>
    public virtual void Cre_obj() => ShowAfter(3);
    public void Cre_obj_3() => ShowAfter(3);
    public void Cre_obj_3_5() => ShowAfter(3.5);
    public void Cre_obj_4_5() => ShowAfter(4.5);
    public void Cre_obj_5S() => ShowAfter(5);
    public void Cre_PoweredLever() => ShowAfter(0.16);
    public void Cre_obj7() => ShowAfter(7);
    public void Cre_obj_1S() => ShowAfter(1);
    public void Cre_obj_1_5S() => ShowAfter(1.5);
    public void Cre_obj_1_8S() => ShowAfter(1.8);
    public void Cre_obj_2_5S() => ShowAfter(2.5);
    public void Cre_obj_3S() => ShowAfter(3);
    public void Cre_obj_4S() => ShowAfter(4);
    public void Cre_obj_5_5S() => ShowAfter(5.5);
    public void Cre_obj_7S() => ShowAfter(7);
    public void Cre_obj_9S() => ShowAfter(9);
    public void Cre_obj_605S() => ShowAfter(6.5); // Not 6.05.
    public void Cre_obj_15S() => ShowAfter(15);
    public void Cre_obj_2S() => ShowAfter(2);
    /// <summary>
    /// myFloat is read at the call, so a later change does not move a show that is already pending.
    /// </summary>
    public void Cre_obj_S() => ShowAfter(myFloat);
}

/// <summary>
/// Cre_obj1S waits 0.1 seconds here, but 0.25 and 1 in the two classes below.
/// </summary>
public class CreateObj_01S : DelayedShow
{
    public void Cre_obj1S() => ShowAfter(0.1);
}

public class CreateObj_025S : DelayedShow
{
    public void Cre_obj1S() => ShowAfter(0.25);
}

public class CreateObj_1S : DelayedShow
{
    public void Cre_obj1S() => ShowAfter(1);
}
