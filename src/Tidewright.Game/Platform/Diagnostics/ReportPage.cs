/*
 * Builds the report as one HTML string: Write sets its figures in a three-column table between
 * paragraphs, and passes all log and user text through Paragraph or Row, which encode it so that
 * it cannot become markup.
 */
using System.Net;

namespace Tidewright.Game.Platform;

/// <summary>The HTML body of a report. It is for the developers, so it is not translated.</summary>
internal static class ReportPage
{
    /// <summary>
    /// The pre-wrap keeps the line breaks of stack traces, which HTML would otherwise collapse into
    /// spaces.
    /// </summary>
    private const string CellStyle =
        "border:1px solid #A7A7A6;width:402px;height:36px;padding:3px 8px;white-space:pre-wrap";

    public static string Write(
        List<DiagnoseController.DiagnoseLog> logs,
        int errorCount,
        float day,
        double runSeconds,
        PlatformUserInfo user
    )
    {
        // With no logs, a blank record spares the rows a null check.
        var last = logs.LastOrDefault() ?? new DiagnoseController.DiagnoseLog("", "", LogKind.Error);
        // The cast avoids integer division: 3 errors in 12 logs give 0.25, shown as 25%.
        var errorShare = logs.Count == 0 ? 0 : (float)errorCount / logs.Count;
        return Paragraph("游戏运行过程中发生错误，以下为简单结果分析，具体日志信息、截图查看附件。")
            + "<table style=\"border-collapse:collapse\">"
            + Row("名称", "结果", "描述")
            + Row("最新错误信息", last.condition, $"类型：{last.TypeName}\n堆栈跟踪：{last.stackTrace}")
            + Row("累计错误数量", $"{errorCount}", $"总日志数：{logs.Count}\n错误日志占比：{errorShare:p0}")
            + Row("游戏时间", $"{day:f2}天", "略")
            + Row("运行时长", $"{runSeconds / 3600:f2}h", "略")
            + "</table>"
            + Paragraph("请联系技术支持以获得进一步帮助。")
            + Paragraph($"用户信息：{user.userID} <{user.userName}> {user.platformName}。")
            + "<br><br>";
    }

    private static string Paragraph(string text) => $"<p>{WebUtility.HtmlEncode(text)}</p>";

    private static string Row(params string[] cells) =>
        $"<tr>{string.Concat(cells.Select(cell => $"<td style=\"{CellStyle}\">{WebUtility.HtmlEncode(cell)}</td>"))}</tr>";
}
