/*
 * Offers the form its choices of day, time and place for a visit, worded in the page's language.
 */
import { pick } from './page.js';
import { offer } from './form.js';

const saturday = 6;
const inDays = days => new Date(new Date().setDate(new Date().getDate() + days));
const write = (day, parts) => day.toLocaleDateString(pick('en-GB', 'he'), parts);

/**
 * Seven days in a row from tomorrow hold one Saturday, so six remain.
 */
const openDays = [1, 2, 3, 4, 5, 6, 7].map(inDays).filter(day => day.getDay() !== saturday);

offer(
  'day',
  openDays.map(day => [write(day, { weekday: 'short' }), write(day, { day: 'numeric', month: 'short' })]),
);
offer(
  'time',
  ['09:30', '11:00', '12:30', '14:00', '15:30', '17:00'].map(time => [time]),
);
offer('place', [[pick('At the show home', 'בדירה לדוגמה')], [pick('By video call', 'בשיחת וידאו')]]);
