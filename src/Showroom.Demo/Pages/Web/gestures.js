// Dragging, pinching, the wheel and the arrow keys, for whatever is looked around in.

const dragThreshold = 5,
  keyStep = 48,
  zoomStep = 1.3;
const arrows = { ArrowLeft: [1, 0], ArrowRight: [-1, 0], ArrowUp: [0, 1], ArrowDown: [0, -1] };

/** Calls move(dx, dy) in pixels, and zoom(factor, x, y) about a point measured from the element's middle. */
export function followGestures(element, { move, zoom }) {
  const pointers = new Map();
  const zoomAbout = (factor, x, y) => {
    const box = element.getBoundingClientRect();
    zoom(factor, x - box.x - box.width / 2, y - box.y - box.height / 2);
  };

  element.onpointerdown = event => pointers.set(event.pointerId, event);
  for (const ending of ['pointerup', 'pointercancel']) addEventListener(ending, event => pointers.delete(event.pointerId));
  element.onpointermove = event => {
    const last = pointers.get(event.pointerId);
    const distance = (a, b) => Math.hypot(a.x - b.x, a.y - b.y);

    // Captured only once it is a drag, so that a press on a pin is still a click on it.
    if (!last || (!element.hasPointerCapture(event.pointerId) && distance(event, last) < dragThreshold)) return;
    element.setPointerCapture(event.pointerId);
    pointers.set(event.pointerId, event);
    const other = [...pointers.values()].find(it => it !== event);
    if (other) zoomAbout(distance(event, other) / Math.max(distance(last, other), 1), other.x, other.y);
    else move(event.x - last.x, event.y - last.y);
  };

  element.onwheel = event => {
    event.preventDefault();
    zoomAbout(Math.exp(-event.deltaY / 700), event.x, event.y);
  };
  addEventListener('keydown', ({ key }) => arrows[key] && move(...arrows[key].map(way => way * keyStep)));
  document.querySelector('#closer').onclick = () => zoom(zoomStep, 0, 0);
  document.querySelector('#further').onclick = () => zoom(1 / zoomStep, 0, 0);
}

/** In pixels: a name that merely touches an icon still reads as one with it. */
const breathingRoom = 4;

/** Where an element is drawn: a name's white edge, which keeps it readable over the map, reaches past its box. */
function inkOf(element) {
  const box = element.getBoundingClientRect();
  const edge = parseFloat(getComputedStyle(element).webkitTextStrokeWidth) / 2 || 0;
  return { left: box.left - edge, right: box.right + edge, top: box.top - edge, bottom: box.bottom + edge };
}

/**
 * Gives the class "crowded" to each pin that would cover an earlier one, or one of the obstacles, or come close to it. An
 * obstacle that holds the pin, such as the icon a name belongs to, is no obstacle to it. A pin that may stand elsewhere is
 * tried in each place that placings(pin) puts it in, the first being its own, and stays in the first that is clear. Returns
 * the pins left in view.
 */
export function thinOut(pins, obstacles = [], placings = () => []) {
  const taken = obstacles.map(obstacle => ({ box: inkOf(obstacle), element: obstacle }));
  const near = (box, it) =>
    box.left < it.right + breathingRoom &&
    box.right + breathingRoom > it.left &&
    box.top < it.bottom + breathingRoom &&
    box.bottom + breathingRoom > it.top;
  const boxIfClear = pin => {
    const box = inkOf(pin);
    return taken.some(it => !it.element.contains(pin) && near(box, it.box)) ? null : box;
  };
  return pins.filter(pin => {
    const [home, ...elsewhere] = placings(pin);
    home?.();
    let box = boxIfClear(pin);
    for (const place of elsewhere) {
      if (box) break;
      place();
      box = boxIfClear(pin);
    }
    if (!box) home?.();
    pin.classList.toggle('crowded', !box);
    if (box) taken.push({ box, element: pin });
    return Boolean(box);
  });
}
