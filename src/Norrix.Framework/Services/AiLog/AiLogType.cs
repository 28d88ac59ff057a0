namespace Norrix.Framework.Services.AiLog;

/// <summary>The kind of thought that a computer player writes down. Each has its colour.</summary>
public enum AiLogType
{
    General, BidStrategy, BidCalculation, AnalysisGood, AnalysisBad, AnalysisNeutral, MajorStrategy, PlayStrategy, PlayCalculation,
}
