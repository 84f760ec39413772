namespace Vexlon;
