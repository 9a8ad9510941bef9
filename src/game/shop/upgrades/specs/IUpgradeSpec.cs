/*
 * Reads and raises a stat's level behind one interface. StoredUpgradeSpec counts up the number
 * under the key that its subclass supplies; only damage reads its progress from another place.
 */
namespace DariVor.Features.Upgrades;

public interface IUpgradeSpec
{
    void UpgradeSpec();

    int GetUpgradeProgress();
}

public abstract class StoredUpgradeSpec(string key) : IUpgradeSpec
{
    public void UpgradeSpec() => Store.Set(key, Store.GetInt(key) + 1);

    public virtual int GetUpgradeProgress() => Store.GetInt(key);
}

public sealed class GlideUpgradeSpec() : StoredUpgradeSpec(UpgradeConst.KEY_GLIDE);

public sealed class PassiveIncomeUpgradeSpec() : StoredUpgradeSpec(UpgradeConst.KEY_PASSIVE_INCOME);

public sealed class DamageUpgradeSpec() : StoredUpgradeSpec(UpgradeConst.KEY_DAMAGE)
{
    /// <summary>
    /// Comes from the copy that UpgradeManager makes at the start button, not from KEY_DAMAGE.
    /// </summary>
    public override int GetUpgradeProgress() => UpgradeManager.Instance.damageLevel;
}
