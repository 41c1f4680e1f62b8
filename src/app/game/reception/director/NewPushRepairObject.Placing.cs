/*
 * Decides, from the visit's number, the toy that came back and the price of the last job, who
 * stands at the two counters and who walks in. PushData picks one case, and the case's method
 * fills the left counter with a lock box, the right one with a free toy, or both. A newcomer is
 * built at once with its load in hand and kept as an Arrival, so only its walk waits for a delay
 * or for the photo booth. Names and records last from visit to visit in the counters' static
 * fields, which each newcomer overwrites.
 */
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using Tellimo.Vomo;

namespace Korvath.Reception;

// Who is there as the scene opens, and who comes when. Customers who were here before are placed first, so that no newcomer is their twin.
public sealed partial class NewPushRepairObject
{
    private const float SecondCustomerDelay = 1.5f;
    /// <summary>
    /// Runs, like NextCustomerDelay, from the end of the booth: on the second visit the lock box
    /// sets out after 3.5 seconds and the free toy 4.5 seconds later.
    /// </summary>
    private const float FirstLockBoxDelay = 3.5f;
    private const float NextCustomerDelay = 8;

    private NewClickRepairSlove Left => m_LeftClickRepairSlove;

    private NewClickRepairSlove Right => m_RightClickRepairSlove;

    /// <summary>Places the customers of this visit.</summary>
    public void PushData()
    {
        // Both counters must have had their first frame by now, since it sets the side by which
        // names and paths are looked up.
        var visit = GetInRepairCount();
        if (visit == 1)
            OpenShop();
        else if (RepairCompeleteModelObject is { } toy)
            ReturnToy(toy, visit);
        else if (visit == 2)
            BringBoth();
        else
            CarryOn();
    }

    private void OpenShop()
    {
        // Must come before FreeToyCustomer, whose draw uses the type read here.
        ReadRepairType();
        WalkIn(FreeToyCustomer());
    }

    private void BringBoth()
    {
        ReadRepairType();
        // The arrival is built before the delay begins, so this customer picks a name ahead of the
        // lock box's and can still be KorvathManager.ChoseRoleName, though it sets out 1.5 seconds
        // later.
        WalkIn(FreeToyCustomer(), SecondCustomerDelay);
        WalkIn(LockBoxCustomer());
    }

    /// <summary>No toy came back: the child has come from the title, or has abandoned a repair.</summary>
    private void CarryOn()
    {
        if (isFirstInRecption)
        {
            BringBoth();
            MarkPlayed();
        }
        else if (WasLastJobPriced)
        {
            // A priced job leaves from the left counter, so the customer still waiting is the
            // right one.
            StandRight();
            WalkIn(LockBoxCustomer());
            MarkPlayed();
        }
        else
        {
            StandLeft();
            WalkIn(FreeToyCustomer());
        }
    }

    private void ReturnToy(SceneObject toy, int visit)
    {
        // The first visit brings only a free toy, so the first toy back belongs to the right
        // counter.
        if (visit == 2)
            ReturnFirstToy(toy);
        else if (WasLastJobPriced)
            ReturnPricedToy(toy);
        else
            ReturnFreeToy(toy);
    }

    private void ReturnFirstToy(SceneObject toy)
    {
        // Must precede FreeToyCustomer, which writes the newcomer's name over the one remembered
        // here; the owner would otherwise come back as the newcomer.
        var owner = RebuildCustomer(Right);
        var (left, right) = (LockBoxCustomer(), FreeToyCustomer());
        PhotographAndHandBack(Right, owner, toy, () =>
        {
            WalkIn(left, FirstLockBoxDelay);
            WalkIn(right, NextCustomerDelay);
        });
    }

    private void ReturnFreeToy(SceneObject toy)
    {
        if (OtherLock is [var locked, ..])
            DataManager.ClearAleadyGetHeart(locked);
        StandLeft();
        var owner = RebuildCustomer(Right);
        var next = FreeToyCustomer();
        if (isPlayUnlockBoxSound)
            NewClickRepairSlove.BoxTipSound.Stop();
        PhotographAndHandBack(Right, owner, toy, () =>
        {
            if (isPlayUnlockBoxSound)
                NewClickRepairSlove.BoxTipSound.Play().SetLoop();
            WalkIn(next, NextCustomerDelay);
        });
    }

    private void ReturnPricedToy(SceneObject toy)
    {
        StandRight();
        var owner = RebuildCustomer(Left);
        var next = LockBoxCustomer();
        PhotographAndHandBack(Left, owner, toy, () => WalkIn(next, NextCustomerDelay));
    }

    private void PhotographAndHandBack(NewClickRepairSlove counter, SceneObject owner, SceneObject toy, Action afterBooth)
    {
        var side = counter == Left ? PhotoManager2.Direction.左边 : PhotoManager2.Direction.右边;
        SetCountersTouchable(false);
        // The owner is passed along because the counter's current customer is already the next
        // one. Taps stay shut until the booth is done, even at a counter that Stand has opened.
        Lifting(counter, () => PhotoManager2.Instance.InIt(side, () =>
        {
            SetCountersTouchable(true);
            StartRoutine(RoleOut(owner, toy, counter.PathOf(isIn: false)));
            afterBooth();
        }));
    }

    private void SetCountersTouchable(bool touchable)
    {
        Left.Owner.SetTouchable(touchable);
        Right.Owner.SetTouchable(touchable);
    }

    private Arrival FreeToyCustomer() => Newcomer(Right, DrawFreeToy());

    /// <summary>Null when nothing is locked: the left counter then stays empty.</summary>
    private Arrival? LockBoxCustomer()
    {
        if (OtherLock is not [var locked, ..])
            return null;
        var arrival = Newcomer(Left, locked);
        SetUnlockRoleName(arrival.Customer.Name);
        return arrival;
    }

    private Arrival Newcomer(NewClickRepairSlove counter, DataConfig.ModelData record)
    {
        var load = Offer(counter, record);
        var customer = m_ReceptionRoleManage.CreateRole(counter, isRange: true, isIn: true);
        RoleActs.Hold(customer, load);
        return new(customer, load, counter);
    }

    private void StandLeft()
    {
        if (OtherLock is not [var locked, ..])
            return;
        var (customer, box) = Stand(Left, locked);
        SetUnlockRoleName(customer.Name);
        TipLoveHearFull(locked, box);
    }

    /// <summary>
    /// The last record is read before Offer writes to the same field.
    /// </summary>
    private void StandRight() => Stand(Right, Right.GetLastSetModelData() ?? DrawFreeToy());

    /// <summary>Rebuilds a customer who was left waiting, with the toy or box on the counter.</summary>
    private (SceneObject Customer, SceneObject Load) Stand(NewClickRepairSlove counter, DataConfig.ModelData record)
    {
        var load = Offer(counter, record);
        load.SetParent(counter.Owner);
        load.TakePose(ReceptionPoses.OnCounter);
        // No one walks in to put this load down, so the counter is opened here.
        counter.m_isCanClick = true;
        return (RebuildCustomer(counter), load);
    }

    /// <summary>
    /// Uses the start of the way out, the path RoleOut is given later. If no name is remembered,
    /// CreateRole picks a new customer.
    /// </summary>
    private SceneObject RebuildCustomer(NewClickRepairSlove counter) =>
        m_ReceptionRoleManage.CreateRole(counter, isRange: false, isIn: false);

    private void WalkIn(Arrival? arrival)
    {
        // The pattern does not match null, so a missing lock box customer is passed over here,
        // also after a delay.
        if (arrival is var (customer, load, counter))
            StartRoutine(RoleIn(customer, load, counter, counter.PathOf(isIn: true)));
    }

    private void WalkIn(Arrival? arrival, float delay) => this.InvokeWaitForSeconds(() => WalkIn(arrival), delay);

    private static SceneObject Offer(NewClickRepairSlove counter, DataConfig.ModelData record)
    {
        counter.m_CurrentModelData = record;
        counter.SetLastSetModelData(record);
        return RangeData.Instance.OnCreateRepairObject(record);
    }

    private static DataConfig.ModelData DrawFreeToy() => RangeData.RangeModelData(m_CurrentRepairType);

    /// <summary>
    /// The field is static, so visits that draw without calling this use the type it already holds.
    /// </summary>
    private static void ReadRepairType() =>
        m_CurrentRepairType = AppSettings.Current.GetObject(DataManager.NextRepairTypeKey, RepairType.玩偶);

    private static void MarkPlayed() => Preferences.SetString("isPlayed", "F");

    /// <summary>A customer who waits out of sight with a toy or a box.</summary>
    private sealed record Arrival(SceneObject Customer, SceneObject Load, NewClickRepairSlove Counter);
}
