/*
 * Decides what both counters show as the scene opens, from whether a job has gone to the workshop,
 * whether a toy came back and whether locked toys remain. PushRepair picks one of six openings,
 * and the helpers then put a record on a counter, stand a toy or box there and create its
 * customer. A toy served directly can be tapped at once. A returned toy first goes through the
 * lifting, perhaps a photo, and the exchange of customers, all chained by callbacks.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception;

// Who and what is at each counter as the scene opens.
public sealed partial class PushRepairObject
{
    private const float WaitingCustomerDelay = 3;

    /// <summary>Places the toys, boxes and customers of this visit.</summary>
    public void PushRepair()
    {
        // This list is taken before anything is unlocked, so a toy that IsUnlockGift unlocks below
        // is still at index 0, and the next box is at index 1.
        Allot();
        var tapped = CounterAt(ReadSide(m_LastClickRepairLocationKey));
        if (DataManager.isInRepairScene != 1)
            PlayRoleHelpVoive(ServeFreeToy(RightClickRepairSlove));
        else if (TestRepairCompletObject is not null && OtherLock.Count == 0)
            ReturnToy(tapped);
        else if (TestRepairCompletObject is not null)
            ReturnToyBesideLockBox(tapped);
        else if (OtherLock.Count == 0)
            StartRoutine(AskInTurn(ServeFreeToy(LeftClickRepairSlove), ServeFreeToy(RightClickRepairSlove)));
        else if (DataConfig.Instance.GetModelDataByName(GetLastUnlockModelName()) is { _repairTimes: 0 } untouched)
            OfferBesideLockBox(CounterAt(GetLastUnlockModelLocation()), untouched);
        else
            OfferBesideLockBox(tapped, untouched: null);
    }

    /// <summary>Puts a customer at the start of a counter's way in, or at the counter.</summary>
    /// <param name="isRange">Picks a new customer. Without it, the one who last stood there is rebuilt, if anyone did.</param>
    public SceneObject CreateRole(ClickRepairSlove counter, bool isRange, bool isIn)
    {
        SceneObject customer;
        // The names are static, so they outlast the trip to the repair scene and the same customer
        // can be rebuilt. After a launch they are empty, and a new customer is drawn and
        // remembered even without isRange.
        if (isRange || counter.GetRoleName() == "")
            counter.SetRoleName(m_RectptionRoleManage.AddRole(counter.m_CurrentSloverLocation, counter.PathOf(isIn), out customer));
        else
            m_RectptionRoleManage.AddRoleByName(counter.GetRoleName(), counter.PathOf(isIn), out customer);
        return customer;
    }

    /// <param name="untouched">A toy that came out of its box at an earlier visit and has not been repaired yet.</param>
    private void OfferBesideLockBox(ClickRepairSlove counter, DataConfig.ModelData? untouched)
    {
        var boxCounter = Opposite(counter);
        var box = OfferLockBox(boxCounter, OtherLock[0]);
        RebuildCustomer(boxCounter);
        // A true result has already saved the toy as unlocked and noted its price as owed, so the
        // routine that pays and opens the box has to follow.
        var unlocks = IsUnlockGift(OtherLock[0], box);
        if (unlocks)
            StartRoutine(PlayUnlockEffect(boxCounter, box));

        // With locked toys A and B and a balance that covers A, A's box opens and B's box takes
        // this counter, even ahead of an untouched toy. With A alone, or too few hearts, this
        // counter gets a toy to repair.
        if (unlocks && OtherLock is [_, var next, ..])
        {
            OfferLockBox(counter, next);
            RebuildCustomer(counter);
        }
        else if (untouched is null)
        {
            PlayRoleHelpVoive(ServeFreeToy(counter));
        }
        else
        {
            Serve(counter, untouched);
            PlayRoleHelpVoive(RebuildCustomer(counter));
        }
    }

    private void ReturnToy(ClickRepairSlove counter)
    {
        // The leaving customer is rebuilt before Carrying draws the newcomer, because the
        // newcomer's name replaces the one stored for this side.
        var leaving = RebuildCustomer(counter);
        var waiting = ServeFreeToy(Opposite(counter));
        var toy = OfferToy(counter, RangeData(CurrentRepairType));
        var incoming = Carrying(counter, toy);
        Lifting(counter, () => Photograph(counter, () =>
        {
            StartRoutine(PlayInAndOutRole(counter, incoming, leaving, toy, waiting));
            this.InvokeWaitForSeconds(() => PlayRoleHelpVoive(waiting), WaitingCustomerDelay);
        }));
    }

    private void ReturnToyBesideLockBox(ClickRepairSlove counter)
    {
        // Here a photo is taken only of a toy that had a price and has no photo yet. Without a
        // last job the pattern does not match, so the customers change straight after the lifting.
        var needsPhoto = m_LastRepairModelData is { _needLoveHeartCount: >= 1, _photoCount: 0 };
        var boxCounter = Opposite(counter);
        var box = OfferLockBox(boxCounter, OtherLock[0]);
        var (leaving, waiting) = (RebuildCustomer(counter), RebuildCustomer(boxCounter));
        var unlocks = IsUnlockGift(OtherLock[0], box);
        if (unlocks && !needsPhoto)
            StartRoutine(PlayUnlockEffect(boxCounter, box));
        var load = unlocks && OtherLock is [_, var next, ..] ? OfferLockBox(counter, next) : OfferToy(counter, DrawAndMoveOn());
        var incoming = Carrying(counter, load);
        Lifting(counter, needsPhoto ? () => Photograph(counter, AfterPhoto) : ChangeCustomers);

        void AfterPhoto()
        {
            // The payment waits until the photo is done. If the scene ends sooner, SettleUnlock
            // still takes the price, since IsUnlockGift has noted it as owed.
            if (unlocks)
                StartRoutine(PlayUnlockEffect(boxCounter, box));
            ChangeCustomers();
        }

        void ChangeCustomers() => StartRoutine(PlayInAndOutRole(counter, incoming, leaving, load, waiting));
    }

    private void Photograph(ClickRepairSlove counter, Action then) =>
        PhotoManager2.Instance.InIt(counter.IsRight ? PhotoManager2.Direction.右边 : PhotoManager2.Direction.左边, () =>
        {
            // The record read at scene start is used, because offering the next toy may already
            // have replaced the job in hand.
            if (m_LastRepairModelData is not null)
                DataManager.SaveModelPhotoCount(m_LastRepairModelData._modelName, 1);
            then();
        });

    /// <summary>Stands a free toy on a counter, and gives the new customer who stands behind it.</summary>
    private SceneObject ServeFreeToy(ClickRepairSlove counter)
    {
        Serve(counter, RangeData(CurrentRepairType));
        return CreateRole(counter, isRange: true, isIn: false);
    }

    /// <summary>
    /// Opens the tap at once, so it suits a toy that needs no carrying in. A carried toy goes
    /// through OfferToy alone and stays closed until PlayInAndOutRole ends.
    /// </summary>
    private static void Serve(ClickRepairSlove counter, DataConfig.ModelData record)
    {
        OfferToy(counter, record);
        AddRepariType();
        counter.m_IsCanClick = true;
    }

    private static DataConfig.ModelData DrawAndMoveOn()
    {
        var record = RangeData(CurrentRepairType);
        AddRepariType();
        return record;
    }

    private static SceneObject OfferToy(ClickRepairSlove counter, DataConfig.ModelData record)
    {
        counter.m_CurrentModelData = record;
        return OnCreateRepairObject(record, counter.Owner);
    }

    /// <summary>
    /// The record goes on the counter because PlayUnlockEffect reads the price and the toy from
    /// there, not from the box.
    /// </summary>
    private SceneObject OfferLockBox(ClickRepairSlove counter, DataConfig.ModelData record)
    {
        counter.m_CurrentModelData = record;
        var box = StandOn(counter.Owner, UnlockBoxTemplate.Clone());
        box.SetLayer(Layer.Player);
        ShowBalanceOn(box, record);
        return box;
    }

    /// <summary>A new customer who waits out of sight with a toy or a box.</summary>
    private SceneObject Carrying(ClickRepairSlove counter, SceneObject load)
    {
        var customer = CreateRole(counter, isRange: true, isIn: true);
        RoleActs.Hold(customer, load);
        return customer;
    }

    private SceneObject RebuildCustomer(ClickRepairSlove counter) => CreateRole(counter, isRange: false, isIn: false);

    /// <summary>
    /// A side that was never stored reads as NULL and falls to the left counter.
    /// </summary>
    private ClickRepairSlove CounterAt(SloverLocation side) => side == SloverLocation.右 ? RightClickRepairSlove : LeftClickRepairSlove;

    private ClickRepairSlove Opposite(ClickRepairSlove counter) => counter.IsRight ? LeftClickRepairSlove : RightClickRepairSlove;
}
