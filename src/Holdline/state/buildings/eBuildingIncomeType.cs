/*
 * Numbers the two kinds of building income from 1, leaving the default 0 unnamed.
 */
namespace Holdline.State;

public enum eBuildingIncomeType
{
    Gold = 1,
    Exp,
}
