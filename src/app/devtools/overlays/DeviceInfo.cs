using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Korvath.DevTools;

/// <summary>Writes out the facts about the device. The text only ever grows: a second call repeats the first.</summary>
public static class DeviceInfo
{
    /// <summary>Stands for the numbers that the graphics driver does not tell.</summary>
    private const int Unknown = 0;

    private static readonly StringBuilder info = new();

    public static string GetInfo()
    {
        var (model, graphics) = (Device.Current.Model, Drawing.Renderer?.Facts ?? new GraphicsFacts());
        info.Append("设备与系统信息:\n");
        Add("设备模型", model);
        Log.Info($"{model.Contains("24A34", StringComparison.Ordinal)}");
        Add("设备名称", Environment.MachineName);
        Add("设备类型（PC电脑，掌上型）", Device.Current.Platform is Platform.Android or Platform.Ios ? "Handheld" : "Desktop");
        Add("系统内存大小MB", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        Add("操作系统", RuntimeInformation.OSDescription);
        Add("设备唯一标识符", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16));
        Add("显卡ID", Unknown);
        Add("显卡名称", graphics.Name);
        Add("显卡类型", graphics.Interface);
        Add("显卡供应商", graphics.Vendor);
        Add("显卡供应唯一ID", Unknown);
        Add("显卡版本号", graphics.Version);
        Add("显存大小MB", Unknown);
        Add("显卡是否支持多线程渲染", false);
        Add("支持的渲染目标数量", graphics.TargetCount);
        return info.ToString();
    }

    /// <summary>Adds a line for a label and a value; any other number of texts adds nothing.</summary>
    public static void GetMessage(params IReadOnlyList<string> texts)
    {
        if (texts is [var label, var value])
            info.Append(CultureInfo.InvariantCulture, $"{label}:{value}\n");
    }

    private static void Add(string label, IConvertible value) => GetMessage(label, value.ToString(CultureInfo.InvariantCulture));
}
