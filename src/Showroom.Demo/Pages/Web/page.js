// What all the pages share: the language, the estate's facts, and a way of making elements that never parses text as markup.

/** The link's language where it ends in one, and otherwise the one the browser asks for. */
export const language = location.pathname.match(/\/(en|he)$/)?.[1] ?? (navigator.language.startsWith('he') ? 'he' : 'en');

export const pick = (english, hebrew) => (language === 'he' ? hebrew : english);
export const local = name => pick(name.English, name.Hebrew);
export const find = selector => document.querySelector(selector);
export const clamp = (value, least, most) => Math.min(Math.max(value, least), most);
export const read = async path => (await fetch(path)).json();

export const estate = await read('/pages/estate.json');

function fill(element, attributes, children) {
  for (const [name, value] of Object.entries(attributes)) {
    if (name.startsWith('on')) element[name] = value;
    else if (value !== false) element.setAttribute(name, value);
  }
  element.append(...children.flat());
  return element;
}

export const html = (tag, attributes = {}, ...children) => fill(document.createElement(tag), attributes, children);

export const svg = (tag, attributes = {}, ...children) =>
  fill(document.createElementNS('http://www.w3.org/2000/svg', tag), attributes, children);

export const icon = name =>
  svg('svg', { class: `icon ${name}`, viewBox: '0 0 24 24', 'aria-hidden': true }, svg('path', { d: estate.icons[name] }));

/** A plot as [west, south, east, north] in metres, in a drawing whose y runs southwards. */
export const rectangle = ([west, south, east, north], attributes) =>
  svg('rect', { x: west, y: -north, width: east - west, height: north - south, ...attributes });

export const walk = place => pick(`${place.minutes} min walk`, `${place.minutes} דק' הליכה`);

export const planSize = plan => (plan.rooms ? pick(`${plan.rooms} rooms`, `${plan.rooms} חדרים`) : pick('Studio', 'סטודיו'));

export const area = metres => pick(`${metres} m²`, `${metres} מ"ר`);

/** Marks one of some buttons as the chosen one. */
export const choose = (buttons, index) => buttons.forEach((button, i) => button.setAttribute('aria-pressed', i === index));

Object.assign(document.documentElement, { lang: language, dir: pick('ltr', 'rtl') });
document.title = local(estate.name);
for (const element of document.querySelectorAll('[data-he]')) element.textContent = pick(element.textContent, element.dataset.he);
for (const button of document.querySelectorAll('[data-he-label]'))
  button.ariaLabel = pick(button.ariaLabel, button.dataset.heLabel);
for (const element of document.querySelectorAll('[data-icon]')) element.prepend(icon(element.dataset.icon));
